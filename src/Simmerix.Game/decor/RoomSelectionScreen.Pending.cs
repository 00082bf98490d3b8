namespace Simmerix.Game.Decor;

/// <summary>The cards of the decoration rooms.</summary>
public sealed partial class RoomSelectionScreen : Popup;
