namespace Simmerix.Game.Decor;

/// <summary>Introduces the decoration rooms.</summary>
public sealed partial class RoomIntroduction : Popup;
