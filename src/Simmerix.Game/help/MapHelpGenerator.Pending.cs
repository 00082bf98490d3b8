namespace Simmerix.Game.Help;

/// <summary>Presents the map's tutorials.</summary>
public sealed partial class MapHelpGenerator : Node
{
    public static MapHelpGenerator? Instance { get; set; }
    public bool isShowingHelp { get; set; }
}
