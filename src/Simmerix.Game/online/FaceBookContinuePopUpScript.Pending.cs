namespace Simmerix.Game.Online;

/// <summary>Confirms a login.</summary>
public sealed partial class FaceBookContinuePopUpScript : Popup;
