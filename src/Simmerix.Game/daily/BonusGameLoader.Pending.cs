/*
 * Keeps, on one shared instance, whether bonus play has started.
 */
namespace Simmerix.Game.Daily;

/// <summary>Starts the bonus level.</summary>
public sealed partial class BonusGameLoader : Node
{
    public static BonusGameLoader instance { get; } = new();
    public bool BonusGameplayStarted { get; set; }
}
