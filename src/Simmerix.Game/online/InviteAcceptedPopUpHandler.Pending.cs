namespace Simmerix.Game.Online;

/// <summary>Announces an accepted invitation.</summary>
public sealed partial class InviteAcceptedPopUpHandler : Popup;
