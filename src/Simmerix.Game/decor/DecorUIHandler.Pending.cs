namespace Simmerix.Game.Decor;

/// <summary>Shows a room's pages, one at a time.</summary>
public sealed partial class DecorUIHandler : Node
{
    public void HidePage(DECOR_UI page) { }
    public void BackPressed() { }
}
