namespace Simmerix.Game.Analytics;

/// <summary>Promotes a sibling game.</summary>
public sealed partial class OvelunePopUp : Popup;
