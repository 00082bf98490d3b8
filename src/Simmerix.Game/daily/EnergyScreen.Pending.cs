namespace Simmerix.Game.Daily;

/// <summary>The popup in which supplies are refilled.</summary>
public sealed partial class EnergyScreen : Popup
{
    public static EnergyScreen? Instance { get; set; }
    public void Reset() { }
}
