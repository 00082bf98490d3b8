namespace Simmerix.Game.Play;

/// <summary>Answers the events of the chef's intro: its sounds, and the start of play at its end.</summary>
internal static class CheftAnimStart
{
    private static readonly (string Event, SoundId Sound)[] Sounds =
    [
        ("FrightSound", SoundId.Mumbrel_Idle_LookAround),
        ("HiSound", SoundId.Mumbrel_Hi),
        ("JumpSound", SoundId.Mumbrel_Victory),
        ("RunSound", SoundId.Mumbrel_FastWalk),
    ];

    public static void Attach(Animator animator, Chef chef)
    {
        foreach (var (name, sound) in Sounds)
            animator.On(name, () => SoundManager.Instance.PlaySound(sound));
        animator.On("OnAnimOver", chef.EnableHeroAnim);
    }
}
