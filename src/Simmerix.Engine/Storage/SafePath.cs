namespace Simmerix.Engine;

public static class SafePath
{
    /// <summary>The full path of a relative name, or null if it would lead out of the folder.</summary>
    public static string? Below(string folder, string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = name.Contains('\0') ? "" : Path.GetFullPath(Path.Combine(root, name));
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
