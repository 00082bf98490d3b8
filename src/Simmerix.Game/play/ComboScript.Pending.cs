namespace Simmerix.Game.Play;

/// <summary>The popup that announces a combo.</summary>
public sealed partial class ComboScript : Node
{
    public void Init(int ComboValue, int ComboCoinValue) => Destroy();
    public void InitAtResultVideoCoin(int ComboCoinValue) => Destroy();
}
