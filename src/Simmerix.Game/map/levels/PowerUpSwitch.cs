/*
 * Lets the player switch a power-up on or off for the next level, working straight on the saved
 * game record. A Kind holds what differs between power-ups, including how to reach its stock and
 * its switch, and the button keeps no copy of either. Its look therefore goes stale when the
 * record changes elsewhere, until Refresh is called, as StartScreen does when it is enabled.
 */
namespace Simmerix.Game.Map;

/// <summary>A power-up to take into a level: grey while it is locked, else with its stock or, when switched on, a tick.</summary>
public sealed class PowerUpSwitch : Button
{
    private readonly Kind kind;
    private readonly ItemTile tile;
    private readonly Node badge;

    public PowerUpSwitch(Kind kind, Action clicked) : base(116, 116, clicked)
    {
        this.kind = kind;
        tile = Add(new ItemTile(kind.Icon, size: 116));
        badge = Add(new Sprite(Tone.Blue.Picture("round")).FitInto(46).At(tile.Tick.Position).With(PowerText.At(0, -3)));
    }

    /// <summary>
    /// Returns a reference to the record's own field, so that IsOn can be assigned as well as read.
    /// </summary>
    public delegate ref bool SwitchIn(GAME_DATA record);

    /// <summary>
    /// The order matters: StartScreen makes one switch per entry and passes its index to
    /// TogglePowerUp.
    /// </summary>
    public static IReadOnlyList<Kind> Kinds { get; } =
    [
        new(Icons.NoBurn, BOOSTER_PACK_ID.NOBURN, MAP_HELP_POSTION_ID.HELP_POS_NO_BURN,
            record => record.PowerDontBurn, record => ref record.PowerDontBurnIsActive),
        new(Icons.ExtraTip, BOOSTER_PACK_ID.EXTRA_TIP, MAP_HELP_POSTION_ID.HELP_POS_EXTRA_TIP,
            record => record.PowerDoubleMoney, record => ref record.PowerDoubleMoneyIsActive),
        new(Icons.InstantCook, BOOSTER_PACK_ID.INSTANT_COOK, MAP_HELP_POSTION_ID.HELP_POS_INSTANT_COOK,
            record => record.PowerInstantCook, record => ref record.PowerInstantCookIsActive),
    ];

    public Label PowerText { get; } = new Label("", TextStyles.Outlined(24, Tone.Blue)).FitInto(34, 34);

    public bool IsUnlocked => DecorativeAndPowerUpManager.Instance.IsBoosterUnlocked(kind.Pack);
    public MAP_HELP_POSTION_ID HelpPosition => kind.Position;

    /// <summary>
    /// The cast drops any fraction, so a stock of 0.9 counts as none.
    /// </summary>
    private int Stock => (int)kind.Stock(GameData.Instance.gameData);
    private ref bool IsOn => ref kind.Switch(GameData.Instance.gameData);

    /// <summary>
    /// A locked power-up is reported as locked even when its stock is also empty; only an unlocked
    /// one in stock is flipped.
    /// </summary>
    public void Toggle()
    {
        if (!IsUnlocked)
            GameData.Instance.OnLockObjectPressed(kind.Pack);
        else if (Stock <= 0)
            GameData.Instance.NotEnoughBoosters();
        else
            IsOn = !IsOn;
        Refresh();
    }

    public void Refresh()
    {
        var unlocked = IsUnlocked;
        // Writes to the record, not just to the screen: a switch left on after its stock ran out
        // is turned off here, before the tick and colour are chosen from it.
        IsOn &= Stock > 0;
        (tile.Picture.Grey, tile.Lock.Active) = (!unlocked, !unlocked);
        (tile.Tick.Active, badge.Active) = (unlocked && IsOn, unlocked && !IsOn);
        tile.Show(!unlocked ? CardLook.Grey : IsOn ? CardLook.Green : CardLook.Plain);
        PowerText.Text = Stock > 0 ? $"{Stock}" : "+";
    }

    /// <summary>What tells one power-up from another.</summary>
    public sealed record Kind(
        string Icon, BOOSTER_PACK_ID Pack, MAP_HELP_POSTION_ID Position, Func<GAME_DATA, double> Stock, SwitchIn Switch);
}
