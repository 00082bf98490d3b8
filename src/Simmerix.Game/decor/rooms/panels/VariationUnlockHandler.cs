/*
 * Lays out the tiles and the keep button, and opens them beside a piece. setData refreshes each
 * tile before the panel is shown, then dresses the button for the selected look. The press itself
 * goes to the action given to the constructor.
 */
namespace Simmerix.Game.Decor;

/// <summary>The chooser's panel: a tile for each look, and the button that keeps the selected one.</summary>
public sealed class VariationUnlockHandler : PiecePanel
{
    /// <summary>
    /// The upper limit of looks that can be offered: a look with index 3 would have no tile, and
    /// the manager also indexes the tiles by the selected look when paying.
    /// </summary>
    private const int Tiles = 3;

    public VariationUnlockHandler(Action keep) : base(560, 200)
    {
        variations = [.. Enumerable.Range(0, Tiles).Select(look => new VariationUIItem(look))];
        ActionButton = new IconButton(Icons.Check, Tone.Green, keep, size: 84, round: true);
        this.With(Kit.Row(VariationUIItem.Width + 8, variations).At(-48, -3), ActionButton.At(218, -3));
    }

    public IReadOnlyList<VariationUIItem> variations { get; }
    public IconButton ActionButton { get; }

    public void setData(Decoration piece)
    {
        foreach (var tile in variations)
            tile.setData(piece);
        handleImageForActionButton(piece.getSelectedVariation());
        OpenBeside(piece);
    }

    private void handleImageForActionButton(Variation look)
    {
        ActionButton.Face.Show((look.IsLocked ? Tone.Orange : Tone.Green).Picture("round"));
        ActionButton.Icon.Show(look is { IsLocked: true, price.type: UNLOCK_TYPE.VIDEO } ? Icons.Video : Icons.Check);
    }
}
