namespace Simmerix.Game.Online;

/// <summary>Invites the player to log in.</summary>
public sealed partial class FaceBookLoginPopUpScript : Popup;
