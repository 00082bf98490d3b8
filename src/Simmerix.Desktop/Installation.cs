using Simmerix.Game;

namespace Simmerix.Desktop;

/// <summary>Where the game's content and configuration lie: beside a published program, or above a built one.</summary>
public static class Installation
{
    public static string Root { get; } = FindRoot();

    public static string ContentFolder => Path.Combine(Root, "content");

    /// <summary>The shipped configuration, overridden by a file if one is named.</summary>
    public static GameConfig LoadConfig(string? overrides = null)
    {
        var shipped = Path.Combine(Root, "config", "default.json");
        return ConfigFile.Load<GameConfig>(overrides is null ? [shipped] : [shipped, overrides]);
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "config", "default.json")))
                return folder.FullName;
        }

        return AppContext.BaseDirectory;
    }
}
