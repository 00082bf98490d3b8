namespace Simmerix.Engine;

/// <summary>Plays content/sounds/NAME.ogg. Each name has one voice, which playing again restarts.</summary>
public interface IAudio
{
    void Play(string name, bool loop = false, float volume = 1);
    void Stop(string name);
    void StopAll();
    bool IsPlaying(string name);
}
