namespace Simmerix.Game.Daily;

/// <summary>Schedules the popup that shows the fortune wheel's prize.</summary>
public sealed partial class SpinRewardDesigner : Singleton<SpinRewardDesigner>
{
    public static bool PopUpOpened { get; set; }
    public static bool createPopUp { get; set; }
}
