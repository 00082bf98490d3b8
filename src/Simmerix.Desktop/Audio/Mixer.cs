/*
 * Keeps one voice for each sound name and sums the voices into interleaved stereo when Mix is
 * called. Play and the stop methods only change a voice's state under the lock; Mix reads the
 * samples and moves the fades on under the same lock. The first Play of a name starts decoding in
 * the background, and until that is done Mix passes the voice over without moving its position, so
 * a sound starts late but from its beginning. The limiter runs outside the lock, so two calls of
 * Mix must not overlap.
 */
namespace Simmerix.Desktop;

/// <summary>
/// Adds the playing sounds up into stereo, under a limiter. The game calls it from one thread and the device from another.
/// </summary>
/// <param name="load">Decodes a sound; it is called on a worker, once for each name.</param>
public sealed class Mixer(Func<string, SoundClip> load) : IAudio
{
    public const int Rate = 44100;
    public const int Channels = 2;

    // A stopped sound dies away, and a loop swells in, over 10 ms: starting or ending in mid-wave would click.
    private const float FadePerFrame = 100f / Rate;

    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, Voice> voices = [];
    private readonly Limiter limiter = new();

    public void Play(string name, bool loop = false, float volume = 1)
    {
        lock (gate)
        {
            // Playing a name again restarts its one voice, so a sound cannot overlap itself. A
            // loop starts one step into its fade, because Mix skips a voice whose fade is 0.
            var voice = VoiceFor(name);
            (voice.Playing, voice.Loop, voice.Volume, voice.Fade, voice.Position) =
                (true, loop, volume, loop ? FadePerFrame : 1, 0);
        }
    }

    public void Stop(string name)
    {
        // The voice is still heard while Add fades it out, though IsPlaying already says false.
        lock (gate)
            voices.GetValueOrDefault(name)?.Playing = false;
    }

    public void StopAll()
    {
        lock (gate)
        {
            foreach (var (_, voice) in voices)
                voice.Playing = false;
        }
    }

    public bool IsPlaying(string name)
    {
        lock (gate)
            return voices.GetValueOrDefault(name) is { Playing: true };
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var (_, voice) in voices)
            {
                // Asks for the fade and not for Playing, or a stopped sound would be cut off at
                // once.
                if (voice.Fade > 0 && voice.Clip.IsCompletedSuccessfully)
                    Add(voice, voice.Clip.Result, output);
            }
        }

        limiter.Process(output);
    }

    private static void Add(Voice voice, SoundClip clip, Span<float> output)
    {
        for (var i = 0; i < output.Length && voice.Fade > 0; i += Channels)
        {
            if (voice.Position >= clip.Frames)
            {
                voice.Position = 0;
                // An empty clip has to end here even when looping, since there is no sample to
                // read below.
                if (!voice.Loop || clip.Frames == 0)
                {
                    (voice.Playing, voice.Fade) = (false, 0);
                    return;
                }
            }

            var first = (int)voice.Position * clip.Channels;
            var gain = voice.Volume * voice.Fade / short.MaxValue;
            output[i] += clip.Samples[first] * gain;
            // In a mono clip this is the same sample as the left one; in stereo it is the next.
            output[i + 1] += clip.Samples[first + clip.Channels - 1] * gain;
            // A clip at 22050 Hz moves on by 0.5, so each of its frames is used twice.
            voice.Position += (double)clip.Rate / Rate;
            voice.Fade = MathF.Min(1, voice.Fade + (voice.Playing ? FadePerFrame : -FadePerFrame));
        }
    }

    private Voice VoiceFor(string name) => voices.GetValueOrDefault(name) ?? (voices[name] = new Voice(DecodeInBackground(name)));

    private Task<SoundClip> DecodeInBackground(string name) => Task.Run(() =>
    {
        try
        {
            return load(name);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, $"The sound {name} cannot be played:");
            // An empty clip lets the voice end in the next Mix, and as the voice is kept, the
            // failed sound is not decoded again.
            return new SoundClip([], 1, Rate);
        }
    });

    private sealed class Voice(Task<SoundClip> clip)
    {
        public Task<SoundClip> Clip { get; } = clip;
        public bool Playing { get; set; }
        public bool Loop { get; set; }
        public float Volume { get; set; }
        public float Fade { get; set; }
        public double Position { get; set; }
    }
}
