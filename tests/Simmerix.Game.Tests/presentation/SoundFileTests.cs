/*
 * Checks the shipped sound files against the list in Sound.All: first that names and files match
 * one to one, then that each file decodes fully, has a fitting level and starts, ends or loops
 * without a click.
 */
using NVorbis;
using Simmerix.Desktop;

namespace Simmerix.Game.Tests.Presentation;

public class SoundFileTests
{
    private static readonly string Folder = Path.Combine(Installation.ContentFolder, "sounds");

    /// <summary>
    /// Both lists are sorted and compared whole, so a missing file, a surplus file and a clip
    /// shared by two sounds all fail.
    /// </summary>
    [Fact]
    public void EverySoundHasItsOwnFile() => Assert.Equal(
        Sound.All.Select(sound => sound.SoundClip + ".ogg").Order(),
        Directory.GetFiles(Folder).Select(Path.GetFileName).Order());

    [Fact]
    public void SoundsAreAudibleAndNeitherClipNorClick() => Assert.All(Sound.All, sound =>
    {
        using var file = new VorbisReader(Path.Combine(Folder, sound.SoundClip + ".ogg"));
        var samples = new float[file.TotalSamples * file.Channels];
        Assert.Equal(samples.Length, file.ReadSamples(samples, 0, samples.Length));
        // The peak is turned into decibels below full scale: -1 is a peak of about 0.89 and -15
        // one of about 0.18.
        Assert.InRange(20 * Math.Log10(samples.Max(Math.Abs)), -15, -1);
        Assert.True(!sound.IsMusic || file.TotalTime.TotalSeconds >= 40);

        if (!sound.Loop)
        {
            Assert.InRange(samples[..16].Concat(samples[^16..]).Max(Math.Abs), 0, 0.01f);
            return;
        }

        // The step across the seam must not stand out from those just around it.
        var seam = samples[^2000..].Concat(samples[..2000]).ToArray();
        // Samples of the channels alternate, so skipping one frame compares each channel with
        // itself. Index 1999 is the last sample before the seam, and the steps from 1990 to 2009
        // are left out of the comparison.
        var steps = seam.Zip(seam.Skip(file.Channels), (before, after) => Math.Abs(after - before)).ToArray();
        Assert.InRange(steps[1999], 0, steps[..1990].Concat(steps[2010..]).Max());
    });
}
