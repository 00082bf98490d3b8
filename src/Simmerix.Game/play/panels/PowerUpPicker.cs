/*
 * Builds one button per entry of All and lets a tap flip that power-up's flag in the player's
 * saved record. The rows keep no on/off state of their own: Prepare and Toggle change the record
 * or the manager's state first and then call Refresh, in which each row reads lock, switch and
 * stock anew to choose its look. Prepare clears out what cannot be used, Toggle answers a tap.
 */
namespace Simmerix.Game.Play;

/// <summary>The three power-ups side by side, to be switched on for the next play.</summary>
public sealed class PowerUpPicker : Node
{
    private const float TileSize = 104;

    /// <summary>
    /// Rows are built in this order and ButtonOf indexes them by the number of the id, so each
    /// entry's place has to match its enum value. The flips use XOR: each call inverts the flag, so
    /// a caller that wants a certain state must check IsOn first.
    /// </summary>
    private static readonly PowerUp[] All =
    [
        new(POWERUP_ID.NO_BURN, BOOSTER_PACK_ID.NOBURN, record => record.PowerDontBurnIsActive ^= true),
        new(POWERUP_ID.TIP, BOOSTER_PACK_ID.EXTRA_TIP, record => record.PowerDoubleMoneyIsActive ^= true),
        new(POWERUP_ID.INSTANT_COOK, BOOSTER_PACK_ID.INSTANT_COOK, record => record.PowerInstantCookIsActive ^= true),
    ];

    private readonly Row[] rows;

    public PowerUpPicker()
    {
        rows = [.. All.Select(power => new Row(power, () => Toggle(power.Id)))];
        Add(Kit.Row(190, rows));
    }

    public static bool IsAnyUnlocked => All.Any(power => power.IsUnlocked);

    private static DecorativeAndPowerUpManager Manager => DecorativeAndPowerUpManager.Instance;
    private static GAME_DATA Record => GameData.Instance.gameData;

    /// <summary>The one that suits the current sub-level.</summary>
    private static POWERUP_ID Recommended => LevelDesigner.Instance switch
    {
        { LevelTargetType: LEVEL_TARGET_TYPE.COIN } => POWERUP_ID.TIP,
        { MaxLevelTime: > 0 } => POWERUP_ID.INSTANT_COOK,
        { IsDontBurn: true } => POWERUP_ID.NO_BURN,
        _ => POWERUP_ID.None,
    };

    public Button ButtonOf(POWERUP_ID id) => rows[(int)id];

    /// <summary>Switches off what cannot be used, and shows the rest.</summary>
    public void Prepare()
    {
        if (GameData.Instance.GetUnlockedAreaCardCount() < 2)
            Manager.DisablePowerUps();
        // The IsOn test is what makes this a switch-off, since Flip would turn on a power-up that
        // was off.
        foreach (var power in All.Where(power => power.IsOn && power.Stock <= 0))
            power.Flip(Record);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var row in rows)
            row.Refresh();
    }

    public void Toggle(POWERUP_ID id)
    {
        // An id without an entry, such as None, ends here with nothing changed.
        if (Array.Find(All, power => power.Id == id) is not { } power)
            return;
        // The lock is checked before the stock, so a locked power-up leads to the unlock answer
        // even at zero stock. Flipping only changes the flag and takes nothing from the stock.
        if (!power.IsUnlocked)
            GameData.Instance.OnLockObjectPressed(power.Pack);
        else if (power.Stock > 0)
            power.Flip(Record);
        else
            GameData.Instance.NotEnoughBoosters();
        Refresh();
    }

    private sealed record PowerUp(POWERUP_ID Id, BOOSTER_PACK_ID Pack, Action<GAME_DATA> Flip)
    {
        public bool IsUnlocked => Manager.IsBoosterUnlocked(Pack);
        public int Stock => Manager.PowerUpCount(Id);
        public bool IsOn => Manager.IsPowerUpEnabled(Id);
    }

    private sealed class Row : Button
    {
        private readonly PowerUp power;
        private readonly ItemTile tile;
        private readonly Node stock;
        private readonly Node advice;

        public Row(PowerUp power, Action clicked) : base(TileSize, TileSize, clicked)
        {
            this.power = power;
            tile = Add(new ItemTile(DecorativeAndPowerUpManager.IconOf(power.Id), size: TileSize));
            stock = Add(new StockBadge(() => power.Stock).At(tile.Tick.Position));
            advice = Add(new Sprite("ui/kit/bar-red", 150, 28).At(0, 48))
                .With(Kit.Outlined(() => StringConstant.Recommended, 134, 19, Tone.Red));
        }

        public void Refresh()
        {
            tile.Lock.Active = tile.Picture.Grey = !power.IsUnlocked;
            // Lock, tick and stock badge exclude one another: locked shows the lock, unlocked and
            // on the tick, unlocked and off the badge.
            tile.Tick.Active = power.IsUnlocked && power.IsOn;
            stock.Active = power.IsUnlocked && !power.IsOn;
            // Reads stock.Active, so it must follow the line that sets it. Recommended takes its
            // first match: a coin level with a time limit advises TIP, not INSTANT_COOK.
            advice.Active = stock.Active && power.Id == Recommended;
            tile.Show(!power.IsUnlocked ? CardLook.Grey : power.IsOn ? CardLook.Green : CardLook.Blue);
        }
    }
}
