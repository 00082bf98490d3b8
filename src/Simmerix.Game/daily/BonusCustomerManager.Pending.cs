/*
 * Gives the bonus level a clock fixed at 0 and a spawning switch, through one shared instance.
 */
namespace Simmerix.Game.Daily;

/// <summary>The bonus level's customers and clock.</summary>
public sealed partial class BonusCustomerManager : Node
{
    public static BonusCustomerManager instance { get; } = new();
    public bool isTimeBaseLevel => true;
    public float currentTime => 0;
    public bool startSpwaning { get; set; }
}
