/*
 * Shows a fixed notice with a single button that opens the store page for the configured id;
 * pressing it does not close the popup, so the way stays barred.
 */
namespace Simmerix.Game.Map;

/// <summary>Bars the way when a newer version is required. It is in English whatever the language.</summary>
public sealed class ForceUpdateMenu : Popup
{
    private readonly Label Message = Kit.Text(() => "New update is available.Please update it from Vendaro.", 430, 180);

    public ForceUpdateMenu() : base(720, 420, () => "Notice")
    {
        Title.Font = Message.Font = Update.Label.Font = StringConstant.getEnglishFont();
        Window.With(
            Kit.Well(630, 204).At(0, -30),
            Kit.Icon("ui/logo/mascot", 150).At(-222, -32),
            Message.At(78, -30),
            Update.At(0, 124));
    }

    public TextButton Update { get; } = new(() => "Update", Tone.Green, UpdatePressed, width: 280, icon: Icons.Upgrade);

    public static void UpdatePressed()
    {
        MapPress.Click();
        QuiboConstant.OpenStorePage(GameConfig.Current.Store.UpdateId);
    }

    /// <summary>
    /// Font and text change together, because the constructor's English font suits only the
    /// built-in message, while a replacement is shown in the current language's font.
    /// </summary>
    public void setMessage(string text) => (Message.Text, Message.Font) = (text, StringConstant.getFont());
}
