namespace Simmerix.Game.Daily;

/// <summary>The fortune wheel's reward popup.</summary>
public sealed partial class SpinRewardScreen : Popup
{
    public static SpinRewardScreen? Instance { get; set; }
    public void OkPressed() { }
}
