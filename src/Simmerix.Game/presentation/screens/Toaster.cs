namespace Simmerix.Game.Presentation;

/// <summary>A short notice over any scene. It keeps real time, as the shop shows one while a level stands still.</summary>
public sealed class Toaster : Singleton<Toaster>
{
    private const float ShowSeconds = 4;

    public Toaster()
    {
        Message = new Label("", TextStyles.Outlined(28)).FitInto(850, 76);
        Box = Add(new Canvas(Layers.Toast)).Add(Kit.Plate(900, 88).With(Message).Pinned(Anchor.Bottom, 0, -84).Scaled(0));
    }

    public Node Box { get; }
    public Label Message { get; }

    public void ShowToastMessage(string message) => Run(Toast(message, StringConstant.getFont()));

    public void ShowEnglishToastMessage(string message) => Run(Toast(message, StringConstant.getEnglishFont()));

    private IEnumerable<Wait> Toast(string message, string font)
    {
        (Message.Text, Message.Font) = (message, font);
        Box.ScaleTo(1, Popup.GrowSeconds).Eased(Ease.OutBack).Unscaled();
        yield return Wait.RealSeconds(ShowSeconds);
        Box.ScaleTo(0, Popup.ShrinkSeconds).Unscaled();
    }
}
