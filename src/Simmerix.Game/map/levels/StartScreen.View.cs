/*
 * Lays out the target panel and animates the supplies that fly to the Start button. The
 * constructor builds everything once, without level data; each time the panel is enabled, Choose
 * fills in title, blocks and target, SetPowerInfo refreshes the switches, and checkRecommendation
 * decides whether the upgrade bubble shows.
 */
namespace Simmerix.Game.Map;

// The sub-levels across the top, the target and the power-ups side by side, and the two buttons at the foot.
public sealed partial class StartScreen
{
    private const float BlockPitch = 216;

    private readonly Sprite targetIcon = new Sprite().FitInto(88);
    private readonly Sprite EnergyIcon = Kit.Icon(Icons.Supply, 56).Inactive();

    /// <summary>
    /// The title starts empty because Choose writes it, from the level number and the chosen
    /// block's letter.
    /// </summary>
    public StartScreen() : base(800, 580, () => "")
    {
        AddClose(() => GameManager.Instance!.CloseTargetLevelPanel());
        // Choose looks up a block by sub-level index, so the order here is the order of the
        // sub-levels, and each of them needs a block.
        Blocks = [new(() => StringConstant.A), new(() => StringConstant.B), new(() => StringConstant.C)];
        // Clicks go through TogglePowerUp rather than straight to Toggle, so that they are ignored
        // once play has started or while MapPress refuses them.
        PowerUps = [.. PowerUpSwitch.Kinds.Select((kind, index) => new PowerUpSwitch(kind, () => TogglePowerUp(index)))];
        var start = Live.Text(
            () => Player.EnergyToPlayLevel, cost => $"{StringConstant.Start} {Icons.Inline(Icons.Supply)}{cost}");
        StartButton = new TextButton(start, Tone.Green, () => GameManager.Instance!.Button_TargetPanel_Start(), 330, 88);
        UpgradeButton = new TextButton(() => StringConstant.Upgrades, Tone.Orange, OnUpgradesPressed, 280, icon: Icons.Upgrade);
        UpgardeAlert = Kit.Bubble(300, 60, Anchor.Top)
            .With(new Label(() => StringConstant.Its_time_to_upgrade, TextStyles.Warning).FitInto(270, 34).At(0, -3));
        Window.With(
            new Sprite("map/levels/trail").At(0, -138),
            Kit.Row(BlockPitch, Blocks).At(0, -138),
            Kit.Text(() => StringConstant.Objective, 260).At(-214, -28),
            Kit.Well(280, 144).At(-214, 68).With(targetIcon.At(-70, 0), targetText.At(50, 0)),
            Kit.Text(() => StringConstant.Choose_Boosters, 390).At(148, -28),
            Kit.Well(412, 144).At(148, 68).With(Kit.Row(128, PowerUps).At(0, 2)),
            UpgradeButton.At(-214, 200),
            StartButton.At(148, 200),
            UpgardeAlert.At(-214, 278),
            EnergyIcon);
    }

    public IReadOnlyList<SubLevelBlock> Blocks { get; }
    public IReadOnlyList<PowerUpSwitch> PowerUps { get; }
    public Label targetText { get; } = new Label("", TextStyles.Outlined(54)).FitInto(144, 80);
    public TextButton StartButton { get; }
    public TextButton UpgradeButton { get; }
    public Node UpgardeAlert { get; }

    /// <summary>Shows the supplies leaving their counter for the Start button.</summary>
    public void FlySupplies(Vector2 counter, float seconds)
    {
        EnergyIcon.Active = true;
        EnergyIcon.WorldPosition = counter;
        // The start is given in world coordinates but the goal is the button's local position,
        // which fits only because icon and button are both direct children of Window.
        EnergyIcon.MoveTo(StartButton.Position, seconds).Then(() =>
        {
            EnergyIcon.Active = false;
            StartButton.Punch(0.1f);
        });
    }

    private static void OnUpgradesPressed()
    {
        // Once Start has been pressed the level is on its way, so the upgrade panel no longer
        // opens.
        if (!GameManager.Instance!.PlayingStarted)
            GameManager.Instance.OpenFoodUpgradePanel();
    }
}
