/*
 * Holds the map's tutorial state and lets each press through. Instance is null until a node of
 * this type has run OnCreate, so earlier callers must allow for that.
 */
namespace Simmerix.Game.Help;

/// <summary>Presents the map's tutorials.</summary>
public sealed partial class MapHelpGenerator : Node
{
    public static MapHelpGenerator? Instance { get; set; }
    public bool isShowingHelp { get; set; }
    public bool IsInValidPress(MAP_HELP_POSTION_ID PosId) => false;
    public MAP_HELP_ID helpId { get; set; } = MAP_HELP_ID.NONE;
    public int tempAreaIndex { get; set; }
    public void CheckForHelp() { }
    public void CreateHelp(MAP_HELP_ID id) { }
    public void ResetWalking() { }
    protected override void OnCreate() => Instance = this;
}
