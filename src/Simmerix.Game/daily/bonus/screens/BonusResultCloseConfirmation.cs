/*
 * Puts a last golden offer between the result and the map: buying goes through the result screen's
 * CallIAP, and declining or closing starts the way back to the map.
 */
namespace Simmerix.Game.Daily;

/// <summary>Offers the golden replay one last time on the way out.</summary>
public sealed class BonusResultCloseConfirmation : Popup
{
    public BonusResultCloseConfirmation() : base(BonusCard.Width, BonusCard.Height)
    {
        IAPButton = new GoldenServeButton(OnIap);
        var leave = new TextButton(() => StringConstant.Not_Now, Tone.Orange, Onclose, 270, 84);
        Window.Add(BonusCard.Offer(golden: true, () => StringConstant.Golden_Serve_Last_Msg, Kit.Row(310, leave, IAPButton)));
        AddClose(Onclose);
    }

    public Button IAPButton { get; }

    public static void OnIap()
    {
        if (Accept())
            BonusUIManager.Instance.Result.CallIAP(fromConfirmationScreen: true);
    }

    public static void Onclose()
    {
        if (Accept())
            BonusUIManager.Instance.OnLeaveBonusGamePlayPressed();
    }

    /// <summary>
    /// IsShowingResult turns false as soon as Onclose has led to IsLeaving, so a second press can
    /// neither start the leaving again nor buy.
    /// </summary>
    private static bool Accept()
    {
        if (!BonusUIManager.Instance.IsShowingResult)
            return false;
        Click.Play();
        return true;
    }
}
