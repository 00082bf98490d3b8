/*
 * Turns command-line options and two environment variables into a running server and an exit code.
 * Main parses first, so a bad option or an absent key ends the run before a database or socket is
 * opened. It then starts the server and waits for shutdown; foreseen failures print only their
 * message and exit with 2.
 */
using Microsoft.Data.Sqlite;

namespace Simmerix.Server;

/// <summary>Runs the server on its own.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: Simmerix.Server --urls URL --data DIR [--welcome FILE] [--packs DIR]
          --urls     where to listen, such as http://127.0.0.1:8080
          --data     the folder of the database
          --welcome  the configuration sent to every game, in place of the shipped one
          --packs    the folder of the location packs, in place of the shipped one
        The keys come from SIMMERIX_SERVER_KEY and SIMMERIX_ANALYTICS_KEY.
        """;

    private static async Task<int> Main(string[] args)
    {
        if (args.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            var (urls, options) = Parse(args);
            // Disposal runs on leaving the try block, even after an exception, and closes the web
            // app before the database.
            await using var server = await GameServer.StartAsync(urls, options);
            // Printed only once the server has started; with several URLs joined by semicolons,
            // just the first address is shown.
            Console.WriteLine($"Listening on {server.Address}");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception error) when (error is ArgumentException or FormatException or IOException or InvalidDataException
            or InvalidOperationException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }
    }

    private static (string Urls, ServerOptions Options) Parse(string[] args)
    {
        var given = new Dictionary<string, string>();
        foreach (var pair in args.Chunk(2))
        {
            // An odd argument count leaves a last chunk of one, which fails this pattern too:
            // "--urls --data x" takes "--data" as the URL, then throws on "x".
            if (pair is not ["--urls" or "--data" or "--welcome" or "--packs", var value])
                throw new ArgumentException($"{pair[0]} is no option, or lacks its value; see --help.");
            // A repeated option overwrites the earlier value.
            given[pair[0]] = value;
        }

        var options = new ServerOptions(Required("--data"), Key("SIMMERIX_SERVER_KEY"), Key("SIMMERIX_ANALYTICS_KEY"));
        return (Required("--urls"), options with
        {
            WelcomeFile = given.GetValueOrDefault("--welcome", options.WelcomeFile),
            PacksFolder = given.GetValueOrDefault("--packs", options.PacksFolder),
        });

        string Required(string name) =>
            given.GetValueOrDefault(name) ?? throw new ArgumentException($"{name} is required; see --help.");
    }

    /// <summary>
    /// An empty variable counts as unset.
    /// </summary>
    private static string Key(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } key
        ? key
        : throw new ArgumentException($"Set {variable}: the server does not run without its keys.");
}
