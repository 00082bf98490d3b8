/*
 * Flies an icon for each enabled power-up to the middle of the screen, then sends them all
 * shrinking to the chef. Fly runs once for each canvas, since it ends by destroying it. With
 * nothing enabled it still waits out its two pauses.
 */
namespace Simmerix.Game.Play;

/// <summary>Shows off the power-ups that the level is played with, just before it starts.</summary>
public sealed class PowerUpFlight() : Canvas(Layers.Hud + 1)
{
    private const float FlightSeconds = 1.4f;
    private const float ShownSeconds = 1.8f;
    private const float LeavingSeconds = 0.2f;
    private const float Pitch = 220;

    private static readonly POWERUP_ID[] InOrder = [POWERUP_ID.INSTANT_COOK, POWERUP_ID.NO_BURN, POWERUP_ID.TIP];

    public static List<POWERUP_ID> SwitchedOn() => [.. InOrder.Where(DecorativeAndPowerUpManager.Instance.IsPowerUpEnabled)];

    public IEnumerable<Wait> Fly()
    {
        var powerUps = SwitchedOn();
        foreach (var (index, powerUp) in powerUps.Index())
        {
            var picture = DecorativeAndPowerUpManager.IconOf(powerUp)!;
            var icon = Add(new Node().At(-700, 120).Scaled(0.2f).With(Kit.Rays(280), Kit.Icon(picture, 150)));
            icon.ScaleTo(1, FlightSeconds);
            // Centres the row whatever its length: three icons land at x -220, 0 and 220, two at
            // -110 and 110.
            icon.JumpTo(new((index - (powerUps.Count - 1) / 2f) * Pitch, -110), 100, FlightSeconds).Eased(Ease.Out);
        }
        // Outlasts the flight by 0.4 seconds, so the icons rest before they leave.
        yield return Wait.Seconds(ShownSeconds);

        foreach (var icon in Children)
        {
            icon.MoveToWorld(Chef.Instance.WorldPosition, LeavingSeconds);
            icon.ScaleTo(0, LeavingSeconds);
        }
        yield return Wait.Seconds(LeavingSeconds);
        Destroy();
    }
}
