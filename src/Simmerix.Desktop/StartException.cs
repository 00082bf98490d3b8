namespace Simmerix.Desktop;

/// <summary>A reason why the game cannot start, worded as one line that tells the player what to do.</summary>
public sealed class StartException(string message) : Exception(message);
