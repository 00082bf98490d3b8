namespace Simmerix.Game.Online;

/// <summary>The friends' popup.</summary>
public sealed partial class GiftManager : Popup
{
    public void reset() { }
}
