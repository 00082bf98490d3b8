/*
 * Tells the player of the free refill and waits for one button. It grants nothing itself: the
 * button passes the press to GameManager, which is asked to close the panel.
 */
namespace Simmerix.Game.Daily;

/// <summary>Announces a new player's one free refill of supplies.</summary>
public sealed class SupplyGift : Popup
{
    public SupplyGift() : base(820, 460, () => StringConstant.Full_Supply, Tone.Teal)
    {
        Sure = new TextButton(() => StringConstant.Sure, Tone.Green, OnOkPressed, 250);
        Window.With(
            Kit.Well(730, 240).At(0, -32),
            new Node().At(-230, -34).With(Kit.Rays(236), Kit.Icon("daily/supplies/crate", 200)),
            new Label(() => StringConstant.CONGRATULATIONS, TextStyles.Banner).FitInto(440, 64).At(120, -98),
            Kit.Text(Live.Text(() => $"{StringConstant.Refill_Msg1}\n{StringConstant.Refill_Msg2}"), 440, 130).At(120, 6),
            Sure.At(0, 144));
    }

    public Button Sure { get; }

    /// <summary>
    /// Without a GameManager the press still clicks, but nothing is asked to close.
    /// </summary>
    public static void OnOkPressed()
    {
        MapPress.Click();
        GameManager.Instance?.CloseSupplyGiftPanel();
    }
}
