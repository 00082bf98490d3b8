namespace Simmerix.Game.Decor;

/// <summary>The balances as the decoration rooms see them.</summary>
public sealed partial class DecorCurrencyManager
{
    public void OnWatchVideoComplete(bool watched) { }
}
