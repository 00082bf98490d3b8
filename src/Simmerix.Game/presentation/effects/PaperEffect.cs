/*
 * Fires confetti from three animators by setting the same integer parameter on each. PlayEffect
 * starts a routine that sets off the middle, then the left, then the right. Each animator puts its
 * own parameter back to idle through the exit handler that AddBurst registers.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The three bursts of confetti for a won level. Burst 0 is a round shower, burst 1 a cannon shot.</summary>
public sealed class PaperEffect : Canvas
{
    private const string Parameter = "PaperEffectId";
    private const int Idle = -1;
    private const float Interval = 0.3f;

    public PaperEffect() : base(Layers.Effects)
    {
        middlePaperEffect = AddBurst(new Figure("effects/paper/burst").At(0, -170));
        leftPaperEffect = AddBurst(new Figure("effects/paper/burst").Pinned(new Vector2(-1, 1), 0, 0));
        // The negative X scale mirrors the figure, so one drawing serves both sides.
        rightPaperEffect = AddBurst(new Figure("effects/paper/burst") { Scale = new(-1, 1) }.Pinned(new Vector2(1, 1), 0, 0));
    }

    public Animator middlePaperEffect { get; }
    public Animator leftPaperEffect { get; }
    public Animator rightPaperEffect { get; }

    public void PlayEffect(int id1 = 0, int id2 = 1, int id3 = 1) => Run(Fire(id1, id2, id3));

    private Animator AddBurst(Figure figure)
    {
        var animator = Add(figure).Animator;
        animator.OnExit("PaperEffectOver", () => animator.Set(Parameter, Idle));
        return animator;
    }

    private IEnumerable<Wait> Fire(int middle, int left, int right)
    {
        // With the default ids the middle gets 0 at once, the left 1 after 0.3 seconds and the
        // right 1 after 0.6.
        middlePaperEffect.Set(Parameter, middle);
        yield return Wait.Seconds(Interval);
        leftPaperEffect.Set(Parameter, left);
        yield return Wait.Seconds(Interval);
        rightPaperEffect.Set(Parameter, right);
    }
}
