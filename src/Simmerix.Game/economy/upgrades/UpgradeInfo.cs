/*
 * Lays out one row that has two forms: the current and next values with a step mark between them,
 * or a single final value. Both forms are built once, and setText and setMaxText each turn on
 * their own and turn off the other, so a row can be reused for machine after machine.
 */
namespace Simmerix.Game.Economy;

/// <summary>One figure of a machine: its value now and after the upgrade, or its final value.</summary>
public sealed class UpgradeInfo : Node
{
    private static readonly TextStyle Better = new(28, Color.Rgb(0x2f9a22));

    private readonly Node NonUpgradedGameObject;
    private readonly Label currentText = Kit.Text(() => "", 70).At(52, 0);
    private readonly Label upgradeText = new Label("", Better).FitInto(70, 40).At(162, 0);
    private readonly Label maxText = Kit.Text(() => "", 120).At(140, 0);

    public UpgradeInfo(string icon, Func<string> name)
    {
        this.With(Kit.Well(420, 42), Kit.Icon(icon, 36).At(-184, 0), maxText);
        Add(Kit.Note(name, 170, 34).Aligned(TextAlign.Left).At(-160, 0));
        // One parent holds both values and the mark, so a single switch hides all three.
        NonUpgradedGameObject = Add(new Node().With(currentText, new Sprite("economy/parts/step").At(107, 0), upgradeText));
    }

    public void setText(string currentValue, string upgradeValue)
    {
        (NonUpgradedGameObject.Active, maxText.Active) = (true, false);
        (currentText.Text, upgradeText.Text) = (currentValue, upgradeValue);
    }

    public void setMaxText(string currentValue)
    {
        (NonUpgradedGameObject.Active, maxText.Active) = (false, true);
        maxText.Text = currentValue;
    }
}
