namespace Simmerix.Game.Decor;

/// <summary>Says when the decoration rooms open.</summary>
public sealed partial class RoomUnlock : Popup;
