namespace Simmerix.Engine;

/// <summary>Makes no sound and remembers what was played. Every sound that does not loop lasts half a second.</summary>
public sealed class RecordingAudio : IAudio
{
    private const double SoundSeconds = 0.5;

    private readonly Dictionary<string, double> endings = [];

    public List<string> Played { get; } = [];

    public void Play(string name, bool loop = false, float volume = 1)
    {
        Played.Add(name);
        endings[name] = loop ? double.PositiveInfinity : Stage.Time.UnscaledNow + SoundSeconds;
    }

    public void Stop(string name) => endings.Remove(name);

    public void StopAll() => endings.Clear();

    public bool IsPlaying(string name) => endings.GetValueOrDefault(name) > Stage.Time.UnscaledNow;
}
