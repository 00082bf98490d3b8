/*
 * Opens when SpinRewardDesigner allows it, copies the pending rewards into shown and draws a tile
 * for each. OK takes that copy, grants and saves every prize, tells the designer that the popup is
 * closing, and only then runs the closing animation. A non-null shown therefore means prizes that
 * are still to be granted.
 */
namespace Simmerix.Game.Daily;

/// <summary>Shows the wheel's prize and grants it on OK. Its scheduler switches it on, and it opens by itself.</summary>
public sealed class SpinRewardScreen : Popup
{
    private const float OpenSeconds = 0.1f;
    private const float TileSize = 190;

    private readonly Node shelf = new Node().At(0, -28);
    private readonly Confetti ConflityEffct = new Confetti().At(0, -80);
    private Goods[]? shown;

    public SpinRewardScreen() : base(680, 480, () => StringConstant.CONGRATULATIONS, Tone.Plum)
    {
        Window.Insert(0, Kit.Rays(1000));
        Ok = new TextButton(() => StringConstant.Ok, Tone.Green, OkPressed, 250).At(0, 158);
        Window.With(new Showcase(590, 256).At(shelf.Position), shelf, Ok, ConflityEffct);
    }

    public static SpinRewardScreen? Instance => Stage.Find<SpinRewardScreen>();

    public Button Ok { get; }

    public void OkPressed()
    {
        // Tests shown first, so a press with nothing to grant does not reach MapPress.Accept.
        if (shown is not { } prizes || !MapPress.Accept())
            return;
        // Cleared before granting, so a second press during the closing animation cannot grant the
        // prizes again.
        shown = null;
        OnClosePopUp(prizes);
        // Must come before the closing routine starts. It also ends OpenPopup if OK is pressed
        // during the opening 0.1 seconds.
        StopRoutines();
        Run(Closing(GameData.RemoveScaleDown));
    }

    protected override void OnFrame()
    {
        if (!SpinRewardDesigner.MayOpen)
            return;
        (SpinRewardDesigner.createPopUp, SpinRewardDesigner.PopUpOpened) = (false, true);
        setInfo();
        Run(OpenPopup());
    }

    protected override void OnDisable() => SpinRewardDesigner.PopUpOpened = false;

    private static void OnClosePopUp(Goods[] prizes)
    {
        foreach (var goods in prizes)
        {
            goods.Grant();
            goods.ReportSource("GiftBox");
        }
        // The spin is used up in this same step, so the prize and that mark are saved together.
        GameData.Instance.saveData();
        SpinRewardDesigner.Instance.OncloseGenricPopUp();
    }

    private static ItemTile Tile(Goods goods)
    {
        var caption = $"+{(goods.Kind == GoodsKind.Seconds ? goods.Amount / Goods.SecondsPerStep : goods.Amount)}";
        return new ItemTile(goods.Icon, () => caption, TileSize, CardLook.Gold);
    }

    private void setInfo()
    {
        // The spread builds a new array, so the prizes granted are those drawn here even if the
        // designer's list changes meanwhile.
        shown = [.. SpinRewardDesigner.Instance.GenericRewardsList];
        shelf.DestroyChildren();
        shelf.Add(Kit.Row(TileSize + 14, shown.Select(Tile)));
    }

    private IEnumerable<Wait> OpenPopup()
    {
        Grow(OpenSeconds);
        ConflityEffct.Play();
        yield return Wait.Seconds(OpenSeconds);
        SoundManager.Instance.PlaySound(SoundId.LEVEL_UP_SOUND);
        Backdrop.Active = true;
    }
}
