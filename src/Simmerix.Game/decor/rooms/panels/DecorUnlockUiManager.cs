/*
 * Opens the sale panel for one locked piece and puts a free look on it as a preview. The piece is
 * remembered so that disableAll can take the preview back on a cancel; after a sale it is called
 * with false and the look stays.
 */
namespace Simmerix.Game.Decor;

/// <summary>Offers a locked piece, with a grey preview of it in the room.</summary>
public sealed class DecorUnlockUiManager : Singleton<DecorUnlockUiManager>
{
    private Decoration? decoration;

    public DecorUnlockUiManager() => Add(Panel);

    public DecorUnlockHandler Panel { get; } = new();

    public void setData(Decoration _decoration)
    {
        decoration = _decoration;
        Panel.setData(decoration);
        decoration.selectThisVariation(decoration.getFreeVariationID());
    }

    public void disableAll(bool cancel)
    {
        Panel.Active = DecorUIHandler.IsUIActive = false;
        DecorManager.Instance.handleDecorInput();
        if (cancel)
            decoration?.revertSelected();
    }
}
