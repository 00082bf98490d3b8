namespace Simmerix.Game.Economy;

/// <summary>A bar that shows a value in green and, in orange behind it, what a purchase would make of it.</summary>
public sealed class UpgradeBar : Node
{
    private readonly Bar afterUpgradeProgressBar;
    private readonly Bar currentUpgradeProgressBar;

    public UpgradeBar(float width)
    {
        afterUpgradeProgressBar = Add(Kit.Bar(width, Tone.Orange));
        currentUpgradeProgressBar = Add(Kit.Bar(width));
        currentUpgradeProgressBar.Track.Visible = false;
        upgradeText = Add(Kit.Outlined(() => "", width - 20, 24));
    }

    public Label upgradeText { get; }

    /// <summary>The two layers, as shares of the whole bar.</summary>
    public (float Current, float AfterUpgrade) Shares => (currentUpgradeProgressBar.Value, afterUpgradeProgressBar.Value);

    public void Show(float current, float afterUpgrade, float max, string text = "")
    {
        currentUpgradeProgressBar.Value = current / max;
        afterUpgradeProgressBar.Value = afterUpgrade / max;
        upgradeText.Text = text;
    }
}
