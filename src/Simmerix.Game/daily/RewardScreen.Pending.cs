namespace Simmerix.Game.Daily;

/// <summary>The days of the daily bonus.</summary>
public sealed partial class RewardScreen : Popup
{
    public void SetCurrentDay() { }
}
