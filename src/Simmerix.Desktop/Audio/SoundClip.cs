/*
 * Decodes a whole Ogg Vorbis file into memory as 16-bit samples, which Mixer reads by frame, one
 * sample for each channel.
 */
using NVorbis;

namespace Simmerix.Desktop;

/// <summary>A decoded sound: 16-bit samples with the channels in turn.</summary>
public sealed record SoundClip(short[] Samples, int Channels, int Rate)
{
    public int Frames => Samples.Length / Channels;

    public static SoundClip Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new short[reader.TotalSamples * reader.Channels];
        var buffer = new float[4096 * reader.Channels];
        var filled = 0;
        // Ends with the stream or with a full array, whichever comes first; if the stream falls
        // short, the rest stays silent.
        while (Math.Min(reader.ReadSamples(buffer, 0, buffer.Length), samples.Length - filled) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                samples[filled++] = (short)(Math.Clamp(buffer[i], -1, 1) * short.MaxValue);
        }

        return new SoundClip(samples, reader.Channels, reader.SampleRate);
    }
}
