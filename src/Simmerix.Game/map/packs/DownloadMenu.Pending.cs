namespace Simmerix.Game.Map;

/// <summary>Downloads a location's pack.</summary>
public sealed partial class DownloadMenu : Popup
{
    public int AreaIndex { get; set; }
}
