namespace Simmerix.Game.Play;

/// <summary>Gives the chef his voice when his animator enters a state with one of these tags.</summary>
internal static class MumbrelSoundBehavior
{
    private static readonly (string Tag, SoundId Sound)[] Voices =
    [
        ("Travel", SoundId.Mumbrel_Rolling),
        ("SayHi", SoundId.Mumbrel_Hi),
        ("NoWork", SoundId.Mumbrel_NoWork),
        ("Serve2", SoundId.Mumbrel_Serve),
        ("Throw", SoundId.Mumbrel_Throw),
        ("Sad", SoundId.Mumbrel_Loose),
    ];

    public static void Attach(Animator animator)
    {
        foreach (var (tag, sound) in Voices)
            animator.OnEnter(tag, () => SoundManager.Instance.PlaySound(sound));
    }
}
