/*
 * Tries the desktop's own versions of notices, the capped log, the sound mixer and links without a
 * window or a sound device. Time comes from a virtual clock that the test moves, and the mixer is
 * driven by asking it for one buffer after another. The checks look at what comes out: titles
 * shown, bytes on disk, samples mixed and whether a page was opened.
 */
namespace Simmerix.Desktop.Tests;

public sealed class StandInTests
{
    [Fact]
    public void ANoticeSurvivesARestartAndShowsOnceWhenDue()
    {
        using var folder = new TempFolder();
        var (clock, shown) = (new VirtualClock(), new List<string>());
        var before = Start();
        before.Schedule(1, TimeSpan.FromMinutes(1), "missed", "");
        before.Schedule(2, TimeSpan.FromMinutes(5), "replaced", "");
        // The same number as the line before, so this notice takes the place of the one due after
        // five minutes.
        before.Schedule(2, TimeSpan.FromMinutes(9), "supplies", "");

        // The first notice falls due while nobody looks, and is expected to be dropped after the
        // restart instead of shown late.
        clock.Now += TimeSpan.FromMinutes(2);
        var after = Start();
        // Looks at the minutes 2 to 11. The notice due at minute 9 must appear once and stay away
        // in the looks that follow.
        for (var minute = 0; minute < 10; minute++, clock.Now += TimeSpan.FromMinutes(1))
            after.ShowDue();

        Assert.Equal(["supplies"], shown);

        // Each call makes a new object on the same folder and clock, so only what was written to
        // disk survives from one to the next.
        DesktopNotifications Start() => new(new DataFolder(folder.Root), clock, (title, _) => shown.Add(title));
    }

    [Fact]
    public void ALogNeverOutgrowsItsCap()
    {
        using var folder = new TempFolder();
        var log = new CappedFile(folder["log"], capBytes: 100);
        for (var i = 0; i < 200; i++)
            log.Append($"line {i}");

        // The 200 lines hold 1,490 characters before line ends, so old ones must go. The sum
        // counts every file in the folder and may reach twice the cap and 10 bytes more.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), 1, 210);
        Assert.Contains("line 199", folder.Read("log"));
    }

    [Fact]
    public void ASoundEndsByItselfAndALoopOnlyWhenStopped()
    {
        // Each sound is 2,000 samples long and a buffer takes 1,000 for each channel, so the bell
        // is over after a few buffers while the loop goes on.
        var mixer = new Mixer(_ => new SoundClip([.. Enumerable.Repeat((short)30_000, 2000)], 1, Mixer.Rate));
        var output = new float[2 * 1000];
        mixer.Play("bell");
        mixer.Play("sizzle", loop: true);

        // Each try mixes one more buffer, which is what moves the sounds forward.
        Assert.True(SpinWait.SpinUntil(() => Mix() > 0.5f && !mixer.IsPlaying("bell"), TimeSpan.FromSeconds(30)));
        Assert.True(mixer.IsPlaying("sizzle"));
        mixer.Stop("sizzle");
        // The first buffer after the stop is not judged; the one after it must be silent.
        Mix();
        Assert.Equal(0, Mix());

        float Mix()
        {
            mixer.Mix(output);
            Assert.True(output.Max() <= 1);
            return output.Max();
        }
    }

    [Theory]
    [InlineData(1, 0.25f, 0.2f)]
    [InlineData(4, 1, 0.8f)]
    public void ManySoundsTogetherStayUnderOneDecibelBelowFullScaleAndOneQuietSoundIsLeftAsItIs(
        int sounds, float volume, float loudestAtLeast)
    {
        // A second of a tone at nine tenths of full scale.
        short[] tone = [.. Enumerable.Range(0, Mixer.Rate).Select(i => (short)(29_490 * MathF.Sin(i * 0.0627f)))];
        var mixer = new Mixer(_ => new SoundClip(tone, 1, Mixer.Rate));
        // Each sound has a name of its own, so they play side by side and can be asked about one
        // by one.
        var names = Enumerable.Range(0, sounds).Select(i => $"sound {i}").ToList();
        names.ForEach(name => mixer.Play(name, volume: volume));
        var (output, loudest) = (new float[2 * 512], 0f);

        Assert.True(SpinWait.SpinUntil(() =>
        {
            mixer.Mix(output);
            // Keeps the highest peak of all the buffers, so that a single overshoot anywhere is
            // found.
            loudest = Math.Max(loudest, output.Max(MathF.Abs));
            return !names.Any(mixer.IsPlaying);
        }, TimeSpan.FromSeconds(30)));

        // One decibel below full scale is about 0.891. Four sounds at full volume would add up to
        // 3.6 and must end between 0.8 and 0.891; one at a quarter peaks at 0.225 and may reach
        // 0.226 at most.
        Assert.InRange(loudest, loudestAtLeast, MathF.Min(0.9f * volume + 0.001f, MathF.Pow(10, -1 / 20f)));
    }

    // What the opener answers decides; a store's own link never opens here.
    [Theory]
    [InlineData("true", "http://127.0.0.1/store?id=game", true)]
    [InlineData("false", "http://127.0.0.1/store?id=game", false)]
    [InlineData("no-such-opener", "https://127.0.0.1/", false)]
    [InlineData("true", "market://details?id=game", false)]
    public void APageOpensOnlyWhereSomethingCanShowIt(string opener, string url, bool opened) =>
        Assert.Equal(opened, new DesktopLinks(opener).Open(url));
}
