/*
 * Turns sound identifiers into clips for Stage.Audio and decides whether and when they play.
 * Requests go through Find, which looks the identifier up in Sound.All; PlaySound then checks the
 * switch for music or for other sounds. UpdateSound maps a screen state to one piece of music or
 * to silence. The switches are loaded in OnCreate and stored at each press, and turning one off
 * also stops what it governs.
 */
using static Simmerix.Game.Presentation.SoundId;
using static Simmerix.Game.State.Constant;

namespace Simmerix.Game.Presentation;

/// <summary>Plays every sound under the player's two switches, and chooses the music for the screen.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const string SoundKey = "SoundOn";
    private const string MusicKey = "MusicOn";

    public bool SoundOn { get; set; } = true;
    public bool MusicOn { get; set; } = true;
    public IReadOnlyList<Sound> Sounds => Sound.All;

    public SoundId getSpalshBgSoundIndex() => SPLASH_MUSIC_2;

    public SoundId getIngameBgSoundIndex() => INGAME_MUSIC_3;

    /// <summary>Plays from the start, also if the sound is playing already.</summary>
    public void PlaySound(SoundId id)
    {
        // The switch is read only here, at the start of a sound, so whoever turns one off must
        // also stop what is playing, as SwitchSound and SwitchMusic do. A sound without an entry
        // is skipped.
        if (Find(id) is { } sound && (sound.IsMusic ? MusicOn : SoundOn))
            Stage.Audio.Play(sound.SoundClip, sound.Loop);
    }

    public bool IsPlaying(SoundId id) => Find(id) is { } sound && Stage.Audio.IsPlaying(sound.SoundClip);

    public void StopSound(SoundId id)
    {
        if (Find(id) is { } sound)
            Stage.Audio.Stop(sound.SoundClip);
    }

    /// <summary>
    /// The position in Sounds, or -1 for an identifier without an entry, such as NONE.
    /// </summary>
    public int GetSoundIndex(SoundId id)
    {
        for (var i = 0; i < Sounds.Count; i++)
        {
            if (Sounds[i].SoundId == id)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Turning sounds off also stops the machine loops, and turning them on again does not restart
    /// them here.
    /// </summary>
    public void SwitchSound()
    {
        SoundOn = !SoundOn;
        Store(SoundKey, SoundOn);
        if (!SoundOn)
            StopAllSoundsExceptBg();
    }

    public void SwitchMusic()
    {
        MusicOn = !MusicOn;
        Store(MusicKey, MusicOn);
        // Music comes back as the current screen would have it: on the map SPLASH_MUSIC_2 starts,
        // while on the result screen it stays silent.
        if (MusicOn)
            UpdateSound(CurrentState);
        else
            StopAllMusic();
    }

    /// <summary>Chooses the music of a screen state. States that are not listed keep what is playing.</summary>
    public void UpdateSound(int state)
    {
        switch (state)
        {
            case MAP_SCREEN or LEVEL_SCREEN or UPGRADE_SCREEN or START_SCREEN:
                ChangeMusic(SPLASH_MUSIC_2);
                break;
            case GAMEPLAY or OBJECTIVE_SCREEN or PAUSE_SCREEN or SO_CLOSE_SCREEN or LEAVE_LEVEL_POPUP_SCREEN or RECBOOK_SCREEN:
                // A bonus level has its own music; both pieces carry on through pause and the
                // other screens listed here.
                ChangeMusic(QuiboConstant.IsBonusLevel ? BONUS_GAMEPLAY_SOUND : INGAME_MUSIC_3);
                break;
            case RESULT_SCREEN or RATE_US_SCREEN or INGAME_UPGRADE_SCREEN:
                StopAllMusic();
                break;
        }
    }

    public void StopSpalshMusic() => StopSound(SPLASH_MUSIC_2);

    public void StopIngameMusic() => StopSound(INGAME_MUSIC_3);

    public void StopAllMusic() => Stop(static sound => sound.IsMusic);

    public void StopAllSoundsExceptBg() => Stop(static sound => !sound.IsMusic);

    /// <summary>
    /// TEA_START_FEELING_SOUND does not loop, so IsMachineLoop misses it and it is named
    /// separately.
    /// </summary>
    public void StopAllMachineSounds() => Stop(static sound => sound.IsMachineLoop || sound.SoundId == TEA_START_FEELING_SOUND);

    public void StopAllSound() => Stage.Audio.StopAll();

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("Sound Loaded");
        // With nothing stored yet, both switches start on.
        SoundOn = Stage.Settings.GetBool(SoundKey, true);
        MusicOn = Stage.Settings.GetBool(MusicKey, true);
    }

    private static void Store(string key, bool on)
    {
        Stage.Settings.Set(key, on);
        Stage.Settings.Save();
    }

    /// <summary>
    /// Leaves the wanted music alone if it is playing, since PlaySound would start it over: going
    /// from map to level screen does not interrupt the tune. With music switched off, the others
    /// still stop and nothing starts.
    /// </summary>
    private void ChangeMusic(SoundId music)
    {
        Stop(sound => sound.IsMusic && sound.SoundId != music);
        if (!IsPlaying(music))
            PlaySound(music);
    }

    private void Stop(Func<Sound, bool> matches)
    {
        for (var i = 0; i < Sounds.Count; i++)
        {
            if (matches(Sounds[i]))
                Stage.Audio.Stop(Sounds[i].SoundClip);
        }
    }

    /// <summary>
    /// Unrecorded identifiers have no entry, so they end here with a warning and null, which
    /// callers treat as nothing to do.
    /// </summary>
    private Sound? Find(SoundId id)
    {
        if (GetSoundIndex(id) is >= 0 and var index)
            return Sounds[index];
        Log.Warning($"Sound Not Found ID = {id}");
        return null;
    }
}
