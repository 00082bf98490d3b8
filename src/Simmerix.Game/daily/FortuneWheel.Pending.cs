namespace Simmerix.Game.Daily;

/// <summary>The fortune wheel.</summary>
public sealed partial class FortuneWheel : Node;
