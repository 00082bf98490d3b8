namespace Simmerix.Engine;

/// <summary>Content that is missing or malformed. The message names the file and the entry.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
