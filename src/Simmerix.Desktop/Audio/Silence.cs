namespace Simmerix.Desktop;

/// <summary>The sound of a machine without an audio device.</summary>
public sealed class Silence : IAudio
{
    public void Play(string name, bool loop = false, float volume = 1) { }

    public void Stop(string name) { }

    public void StopAll() { }

    public bool IsPlaying(string name) => false;
}
