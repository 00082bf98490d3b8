/*
 * Runs the built programs in processes of their own on a virtual screen and judges them by what
 * they leave behind: exit codes, printed lines and recorded sound. Two tests hand the work to the
 * developer tool and read its verdict. The third starts the game itself with prepared settings,
 * records its sound to a file and looks for silence in the samples.
 */
using System.Runtime.InteropServices;

namespace Simmerix.Desktop.Tests;

public sealed class PlayedTests : IDisposable
{
    private const int SamplesPerSecond = Mixer.Rate * Mixer.Channels;

    /// <summary>
    /// The test framework makes a new instance for each test case, so each gets a screen of its
    /// own, closed again by Dispose.
    /// </summary>
    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void ANewPlayerClicksFromTheFirstStartThroughAWonLevelBackToTheMap()
    {
        using var bot = RunningProgram.Tool(screen, ["playthrough", "--location", "1", "--count", "1", "--window"]);

        Assert.True(bot.WaitForExit() == 0, string.Join('\n', bot.Errors));
        // WaitForExit has also drained the redirected output, so the queue is complete when it is
        // searched.
        Assert.Contains(bot.Output, line => line.StartsWith("Won 1 of 1"));
    }

    [Fact]
    public void AGameKilledWhileSavingLeavesASoundRecord()
    {
        using var killer = RunningProgram.Tool(screen, ["kill", "--times", "4"]);
        Assert.True(killer.WaitForExit() == 0, string.Join('\n', killer.Output.Concat(killer.Errors)));
    }

    // The splash opens with the logo's jingle, and its music then plays on under the language choice.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void EachSwitchSilencesItsOwn(bool sound, bool music)
    {
        const int Seconds = 9;
        using var data = new TempFolder();
        data.Write(StoredSettings.FileName, $$"""{ "SoundOn": "{{sound}}", "MusicOn": "{{music}}" }""");
        var recording = new FileInfo(data["recording"]);
        using var game = RunningProgram.Game(screen, ["--data", data.Root], recording.FullName);
        game.WaitUntil(() => data.Read(FileLogger.FileName).Contains("First frame"));
        // Counting starts at the first frame, so the time taken to start does not shorten the nine
        // seconds.
        var start = Recorded();
        game.WaitUntil(() => Recorded() > start + Seconds * SamplesPerSecond);
        // The game has ended before the file is read, so nothing is still being written to it.
        game.Stop();

        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording.FullName));
        Assert.Equal(sound || music, samples.ContainsAnyExcept((short)0));
        // Only the last half second is judged here: by then the jingle is over, and any sound left
        // must be music.
        Assert.Equal(music, samples[^(SamplesPerSecond / 2)..].ContainsAnyExcept((short)0));

        long Recorded()
        {
            // FileInfo remembers the length it first saw; without the refresh the wait would never
            // see the file grow.
            recording.Refresh();
            return recording.Exists ? recording.Length / sizeof(short) : 0;
        }
    }
}
