/*
 * Renders the JSON scores into Ogg files. Run loads the patches and every score, rejects an
 * unknown name before any rendering starts, then has Mixdown render each wanted score and Encode
 * pipe the samples into the external oggenc program. The scores are rendered in parallel and share
 * both dictionaries, so these must not change meanwhile.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Simmerix.Dev;

/// <summary>Renders the scores beside this file into the game's sound files.</summary>
public sealed class SoundsVerb : IVerb
{
    /// <summary>
    /// A misspelt property in the JSON throws here instead of being silently ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Usage => "sounds [NAME]...";
    public string Summary => "Renders all sounds, or the named ones, into content/sounds. Needs oggenc (vorbis-tools).";

    public int Run(Arguments arguments)
    {
        string[] names = [.. arguments.Rest()];
        var source = Path.Combine(Installation.Root, "tools", "Simmerix.Dev", "Sound");
        var target = Directory.CreateDirectory(Path.Combine(Installation.ContentFolder, "sounds")).FullName;
        var patches = Read<Patch>(Path.Combine(source, "patches.json"));
        // Names come from the keys inside the files, not from the file names, so a key used in two
        // files makes ToDictionary throw.
        var scores = Directory.GetFiles(Path.Combine(source, "Scores")).SelectMany(Read<Score>).ToDictionary();
        if (names.Except(scores.Keys).FirstOrDefault() is { } unknown)
            throw new UsageException($"No score is called {unknown}.");
        Parallel.ForEach(names.Length > 0 ? names : scores.Keys.ToArray(), name =>
        {
            var channels = Mixdown.Render(scores[name], patches);
            Encode(channels, Path.Combine(target, name + ".ogg"));
            Console.WriteLine($"{name,-32}{(double)channels[0].Length / Synthesiser.Rate,6:0.00} s");
        });
        return 0;
    }

    private static Dictionary<string, T> Read<T>(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllText(path), Format)!;

    private static void Encode(double[][] channels, string path)
    {
        // A fixed stream number keeps the file the same from run to run.
        string[] options = ["--quiet", "--raw", $"--raw-chan={channels.Length}", "--quality=3", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        // Disposing the writer closes oggenc's input, which is how it learns that the sound has
        // ended; waiting for its exit before that would hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Length; i++)
            {
                // Raw input has no header: channels alternate sample by sample as 16-bit numbers,
                // and oggenc assumes 44100 Hz, which Synthesiser.Rate must match.
                foreach (var channel in channels)
                    input.Write((short)Math.Round(channel[i] * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
