/*
 * Provides two fixed target nodes and the calls that reset and start a level. ShowObjective goes
 * straight into play without waiting for a press.
 */
namespace Simmerix.Game.Play;

/// <summary>The heads-up display of a level, and its objective screen.</summary>
public sealed partial class HudMenu : Singleton<HudMenu>
{
    public Node CoinTarget { get; } = new Node().At(-190, -320);
    public Node LolliPopTarget { get; } = new Node().At(580, -220);
    public void ResetHud() => Constant.Reset();
    public void ChangeColor() { }
    public void ShowClosedBaner(bool IsTimeBase) { }
    public void playCoinEffct() { }

    public void ShowObjective()
    {
        // GameLoader.instance must be set by now, or the state never changes to gameplay.
        GameLoader.instance.ChefObject.Active = true;
        Constant.CurrentState = Constant.GAMEPLAY;
    }
}
