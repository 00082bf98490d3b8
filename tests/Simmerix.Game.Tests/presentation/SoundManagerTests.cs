/*
 * Drives the sound manager through screen states, the two switches and the machine stop, and reads
 * back which sounds are playing. Setting Constant.CurrentState is what changes the music, with the
 * bonus flag deciding between two tracks in gameplay. Silent() starts each test with nothing
 * playing, so whatever Playing lists was caused by the test.
 */
using static Simmerix.Game.Presentation.SoundId;

namespace Simmerix.Game.Tests.Presentation;

public class SoundManagerTests
{
    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>
    /// The result follows the order of Sound.All, not the order of playing, and expected lists must
    /// be written in that order.
    /// </summary>
    private static SoundId[] Playing => [.. Sound.All.Select(sound => sound.SoundId).Where(Sounds.IsPlaying)];

    [Fact]
    public void TheMusicFollowsTheScreenWithoutRestarting()
    {
        using var game = Silent();
        (int State, bool Bonus, SoundId[] Music)[] journey =
        [
            (Constant.MAP_SCREEN, false, [SPLASH_MUSIC_2]),
            (Constant.LEVEL_SCREEN, false, [SPLASH_MUSIC_2]),
            (Constant.OBJECTIVE_SCREEN, false, [INGAME_MUSIC_3]),
            (Constant.PAUSE_SCREEN, false, [INGAME_MUSIC_3]),
            (Constant.INGAME_ENERGY_SCREEN, false, [INGAME_MUSIC_3]),
            (Constant.RESULT_SCREEN, false, []),
            (Constant.GAMEPLAY, true, [BONUS_GAMEPLAY_SOUND]),
            (Constant.MAP_SCREEN, false, [SPLASH_MUSIC_2]),
        ];
        foreach (var (state, bonus, music) in journey)
        {
            // The flag is set before the state, so that the music chosen for the new state already
            // takes it into account.
            QuiboConstant.IsBonusLevel = bonus;
            Constant.CurrentState = state;
            game.Run(1);
            Assert.Equal(music, Playing);
        }

        // Objective, pause and energy screens share this track. One entry in the log of started
        // sounds shows that it ran on through all three.
        Assert.Single(game.Host.Audio.Played, "ingame_music_3");
    }

    [Fact]
    public void EachSwitchSilencesItsOwnAndIsRemembered()
    {
        using var game = Silent();
        Constant.CurrentState = Constant.GAMEPLAY;
        Sounds.PlaySound(OVEN_COOKING_SOUND);
        // Switching sound off must stop the oven that is already cooking and also refuse the
        // button press that follows, while the music plays on.
        Sounds.SwitchSound();
        Sounds.PlaySound(BUTTON_PRESS_SOUND);
        Assert.Equal([INGAME_MUSIC_3], Playing);

        // The switches now stand the other way round: effects are heard again, and the change to
        // the map must start no music.
        Sounds.SwitchSound();
        Sounds.SwitchMusic();
        Constant.CurrentState = Constant.MAP_SCREEN;
        Sounds.PlaySound(BUTTON_PRESS_SOUND);
        Assert.Equal([BUTTON_PRESS_SOUND], Playing);

        // The game starts anew without quitting, so the switches must have been stored when they
        // were flipped.
        game.Step().Start();
        Assert.Equal((true, false), (Sounds.SoundOn, Sounds.MusicOn));
        Constant.CurrentState = Constant.MAP_SCREEN;
        Sounds.SwitchMusic();
        Assert.True(Sounds.IsPlaying(SPLASH_MUSIC_2));
    }

    [Fact]
    public void StoppingTheMachinesLeavesMusicAndOtherEffects()
    {
        using var game = Silent();
        Constant.CurrentState = Constant.GAMEPLAY;
        Sounds.PlaySound(TEA_FEELING_SOUND);
        game.Run(5);
        // The tea sound must still be heard just before the stop, or its absence afterwards would
        // prove nothing about StopAllMachineSounds.
        Assert.True(Sounds.IsPlaying(TEA_FEELING_SOUND));

        Sounds.PlaySound(TEA_START_FEELING_SOUND);
        Sounds.PlaySound(DISH_READY_SOUND);
        Sounds.PlaySound(Dustbin_SOUND);
        Sounds.StopAllMachineSounds();
        Assert.Equal([DISH_READY_SOUND, INGAME_MUSIC_3], Playing);
    }

    private static TestGame Silent()
    {
        var game = TestGame.Showing(() => new Node());
        Sounds.StopAllSound();
        return game;
    }
}
