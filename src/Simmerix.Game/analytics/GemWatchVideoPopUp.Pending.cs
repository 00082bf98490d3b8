namespace Simmerix.Game.Analytics;

/// <summary>Offers gems for a video.</summary>
public sealed partial class GemWatchVideoPopUp : Popup;
