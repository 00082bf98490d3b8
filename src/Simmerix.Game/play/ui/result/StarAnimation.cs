/*
 * Starts hidden and runs Land at each enabling: the star falls 120 units while shrinking from 2.4
 * times its size, then punches, bursts and sounds on arrival.
 */
namespace Simmerix.Game.Play;

/// <summary>A won star, which drops into its slot, the parent's origin, whenever it is shown.</summary>
public sealed class StarAnimation : Node
{
    private const float FlightSeconds = 0.2f;

    private static readonly Vector2 StartPosition = new(0, -120);

    private readonly Sprite star;
    private readonly ArrivalBurst burst = new(EFFECT_TYPE.COINS);

    public StarAnimation(float size)
    {
        star = Kit.Icon(Icons.Star, size);
        this.Inactive().With(burst.Scaled(2), star);
    }

    protected override void OnEnable() => Run(Land());

    private IEnumerable<Wait> Land()
    {
        star.At(StartPosition).Scaled(2.4f).MoveTo(Vector2.Zero, FlightSeconds).Eased(Ease.In);
        // The fall and the shrinking both take FlightSeconds, so waiting for this one covers both.
        yield return star.ScaleTo(1, FlightSeconds).Eased(Ease.In);
        star.Punch(0.1f, 0.5f);
        burst.PlayAt(WorldPosition);
        SoundManager.Instance.PlaySound(SoundId.VICTORY_STAR_SOUND);
    }
}
