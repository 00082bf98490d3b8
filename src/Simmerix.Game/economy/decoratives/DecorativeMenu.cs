/*
 * Holds a single card, which setItemId must supply after the window is made. The card's purchase
 * callback is closePressed, so buying saves and closes exactly as the close button does.
 */
namespace Simmerix.Game.Economy;

/// <summary>Offers one decorative.</summary>
public sealed class DecorativeMenu : Popup
{
    public DecorativeMenu() : base(540, 580, () => StringConstant.Decoratives, Tone.Plum)
    {
        Window.At(0, 44);
        AddClose(closePressed);
    }

    public static DecorativeMenu? instance => Stage.Find<DecorativeMenu>();

    public DecorativeItem? Item { get; private set; }

    public void setItemId(DecorativeId decorId)
    {
        // The window can be reused: the old card is destroyed first, or the two would overlap.
        Item?.Destroy();
        Item = Window.Add(new DecorativeItem(decorId, closePressed, width: 440).At(0, 16));
    }

    public void closePressed()
    {
        GameData.Instance.saveData();
        GameManager.Instance?.CloseDecorativePanel();
    }
}
