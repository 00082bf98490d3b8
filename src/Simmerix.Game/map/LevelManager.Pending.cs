/*
 * Holds the level panel's shared Instance, which can be null, and its language flag.
 */
namespace Simmerix.Game.Map;

/// <summary>The map's level panel.</summary>
public sealed partial class LevelManager : Node
{
    public static LevelManager? Instance { get; set; }
    public void Reset() { }
    public bool LanguageChanged { get; set; }
}
