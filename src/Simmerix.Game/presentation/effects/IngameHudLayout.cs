namespace Simmerix.Game.Presentation;

/// <summary>Keeps three labels of a level showing the player's coins, gems and supplies.</summary>
public sealed class IngameHudLayout(Label currentCoinText, Label currentGemText, Label supplyText) : Node
{
    private (double Coins, double Gems, double Supplies)? shown;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var data = GameData.Instance;
        if (shown == (data.COIN, data.GEM, data.ENERGY))
            return;
        shown = (data.COIN, data.GEM, data.ENERGY);
        currentCoinText.Text = data.COIN.ToString("0");
        currentGemText.Text = data.GEM.ToString("0");
        supplyText.Text = data.ENERGY.ToString("0");
    }
}
