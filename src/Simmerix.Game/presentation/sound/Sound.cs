/*
 * Derives the audio table from the SoundId enum, so a new member becomes an entry unless it is
 * listed in Unrecorded. Clip name and looping follow from the identifier alone.
 */
using static Simmerix.Game.Presentation.SoundId;

namespace Simmerix.Game.Presentation;

/// <summary>An entry of the audio table. The recordings are already balanced against each other.</summary>
public sealed record Sound(SoundId SoundId)
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and Except throws on null.
    /// </summary>
    private static readonly SoundId[] Unrecorded =
        [NONE, SPLASH_MUSIC_1, INGAME_MUSIC_1, INGAME_MUSIC_2, CONFLTY_BLAST_SOUND, Dustbin_SOUND];

    public static IReadOnlyList<Sound> All { get; } =
        [.. Enum.GetValues<SoundId>().Except(Unrecorded).Select(id => new Sound(id))];

    /// <summary>
    /// LOGO_SOUND gives "logo_sound", so renaming an enum member changes the clip asked for.
    /// </summary>
    public string SoundClip { get; } = SoundId.ToString().ToLowerInvariant();

    public bool IsMusic => SoundId is SPLASH_MUSIC_2 or INGAME_MUSIC_3 or BONUS_GAMEPLAY_SOUND;

    public bool IsMachineLoop =>
        SoundId is OVEN_COOKING_SOUND or GRILE_COOKING_SOUND or STOVE_AND_SAUCE_COOKING_SOUND or TEA_FEELING_SOUND;

    public bool Loop => IsMusic || IsMachineLoop;
}
