namespace Simmerix.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string? ConfigFile, string DataFolder, int Width, int Height, int Seed)
{
    /// <summary>The text of --help, which play.sh also shows without building.</summary>
    public static string Help { get; } = ReadHelp();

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

    private static string ReadHelp()
    {
        using var text = typeof(Options).Assembly.GetManifestResourceStream("Help.txt")!;
        return new StreamReader(text).ReadToEnd().TrimEnd();
    }

    private static string UserFolder() =>
        Path.Combine(Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Simmerix");
}
