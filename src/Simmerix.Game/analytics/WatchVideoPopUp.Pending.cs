namespace Simmerix.Game.Analytics;

/// <summary>Offers coins for a video.</summary>
public sealed partial class WatchVideoPopUp : Popup;
