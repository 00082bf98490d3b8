namespace Simmerix.Game.Analytics;

/// <summary>Offers to double the daily bonus for a video.</summary>
public sealed partial class ExtraRewardScreen : Popup;
