/*
 * Offers the power-ups as a row of switches and puts a label over the one that suits the level.
 * Every toggle passes through Toggle, which refreshes all switches and then places the label anew.
 */
namespace Simmerix.Game.Play;

/// <summary>The three power-ups after a lost level, with a label on the one that would help most.</summary>
public sealed class PowerUpPicker : Node
{
    private readonly Node advice = new Sprite("ui/kit/bar-red", 168, 30).Inactive()
        .With(Kit.Outlined(() => StringConstant.Recommended, 150, 21, Tone.Red));

    public PowerUpPicker()
    {
        // The position in Kinds serves as the power-up's number in Toggle and Refresh, so its
        // order must match the values of POWERUP_ID.
        Switches = [.. PowerUpSwitch.Kinds.Select((kind, index) => new PowerUpSwitch(kind, () => Toggle(index)))];
        this.Scaled(0.9f).With(Kit.Row(200, Switches), advice);
    }

    /// <summary>By <see cref="POWERUP_ID"/>.</summary>
    public IReadOnlyList<PowerUpSwitch> Switches { get; }

    /// <summary>
    /// The first match wins: a coin level with a time limit gets TIP, not INSTANT_COOK.
    /// </summary>
    private static POWERUP_ID Recommended => LevelDesigner.Instance switch
    {
        { LevelTargetType: LEVEL_TARGET_TYPE.COIN } => POWERUP_ID.TIP,
        { MaxLevelTime: > 0 } => POWERUP_ID.INSTANT_COOK,
        { IsDontBurn: true } => POWERUP_ID.NO_BURN,
        _ => POWERUP_ID.None,
    };

    public void Refresh()
    {
        foreach (var powerUp in Switches)
            powerUp.Refresh();
        // A number without a switch gives null, which hides the label. It is hidden too while the
        // power-up is locked or already switched on.
        var best = Switches.ElementAtOrDefault((int)Recommended);
        advice.Active = best is { IsUnlocked: true } && !DecorativeAndPowerUpManager.Instance.IsPowerUpEnabled(Recommended);
        advice.At(best?.X ?? 0, 52);
    }

    public void Toggle(int powerId)
    {
        Switches.ElementAtOrDefault(powerId)?.Toggle();
        Refresh();
    }
}
