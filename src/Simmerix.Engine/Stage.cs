namespace Simmerix.Engine;

/// <summary>The running game and its one door to the world.</summary>
public static partial class Stage;
