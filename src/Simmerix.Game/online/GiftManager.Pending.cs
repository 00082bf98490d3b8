namespace Simmerix.Game.Online;

/// <summary>The friends' popup.</summary>
public sealed partial class GiftManager : Node
{
    public void reset() { }
}
