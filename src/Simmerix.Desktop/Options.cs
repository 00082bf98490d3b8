namespace Simmerix.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string? ConfigFile, string DataFolder, int Width, int Height, int Seed)
{
    public const string Help = """
        Simmerix, a time-management cooking game.

        Usage: ./play.sh [--config FILE] [--data DIR] [--size WxH] [--seed N]

          --config FILE  Settings that override config/default.json; config/everything.json turns everything on
          --data DIR     Where the save, the settings and the log are kept (default: your per-user data folder)
          --size WxH     The window's size (default: 1280x720)
          --seed N       Makes the random numbers repeatable

        Click to play. Escape goes back, the wheel scrolls lists, F11 switches to full screen.
        """;

    /// <exception cref="UsageException">An option is unknown or has a bad value.</exception>
    public static Options Parse(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size") ?? (1280, 720);
        var options = new Options(
            arguments.Option("--config"), arguments.Option("--data") ?? UserFolder(), width, height,
            arguments.Number("--seed") ?? Random.Shared.Next());
        arguments.End();
        return options;
    }

    private static string UserFolder() =>
        Path.Combine(Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Simmerix");
}
