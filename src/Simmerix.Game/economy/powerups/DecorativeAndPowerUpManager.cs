/*
 * Maps each power-up to its icon, title, switch and stock in the game data, and decides when the
 * shops open the booster packs. CheckPowerUps uses up one unit of each power-up that is switched
 * on, by way of DecrementPowerUpCount and AddPowerUpCount. The switches are not touched by that,
 * so the Reset methods are what turn off a power-up whose stock is gone. Values outside the three
 * stocked power-ups get a neutral answer: null, false, 0 or an empty title.
 */
namespace Simmerix.Game.Economy;

/// <summary>The power-ups' switches and stock, and the cafes' decoratives. Callers save.</summary>
public sealed partial class DecorativeAndPowerUpManager : Singleton<DecorativeAndPowerUpManager>
{
    private const int LocationThatOpensBoosters = 1;

    /// <summary>The power-ups that have a stock and a switch.</summary>
    public static IReadOnlyList<POWERUP_ID> PowerUps { get; } = [POWERUP_ID.NO_BURN, POWERUP_ID.TIP, POWERUP_ID.INSTANT_COOK];

    /// <summary>
    /// Read afresh at each use, so no reference to an older record is kept if the game data is
    /// replaced.
    /// </summary>
    private static GAME_DATA Record => GameData.Instance.gameData;

    public static string? IconOf(POWERUP_ID powerId) => powerId switch
    {
        POWERUP_ID.NO_BURN => Icons.NoBurn,
        POWERUP_ID.TIP => Icons.ExtraTip,
        POWERUP_ID.INSTANT_COOK => Icons.InstantCook,
        _ => null,
    };

    public bool IsPowerUpEnabled(POWERUP_ID powerId) => powerId switch
    {
        POWERUP_ID.NO_BURN => Record.PowerDontBurnIsActive,
        POWERUP_ID.TIP => Record.PowerDoubleMoneyIsActive,
        POWERUP_ID.INSTANT_COOK => Record.PowerInstantCookIsActive,
        _ => false,
    };

    public int PowerUpCount(POWERUP_ID powerId) => (int)(powerId switch
    {
        POWERUP_ID.NO_BURN => Record.PowerDontBurn,
        POWERUP_ID.TIP => Record.PowerDoubleMoney,
        POWERUP_ID.INSTANT_COOK => Record.PowerInstantCook,
        _ => 0,
    });

    public string getPowerUpTittle(POWERUP_ID powerId) => powerId switch
    {
        POWERUP_ID.NO_BURN => StringConstant.No_Burn,
        POWERUP_ID.TIP => StringConstant.Tip,
        POWERUP_ID.INSTANT_COOK => StringConstant.Instant_Cook,
        _ => "",
    };

    /// <summary>False for the packs that hold no power-up: the shops never lock those.</summary>
    public bool IsBoosterUnlocked(BOOSTER_PACK_ID powerId)
    {
        // A pack without a level leaves this null, and comparing a number with null by >= gives
        // false. COMBOPACK2 contains every stocked power-up, so it waits for level 7, the latest
        // of the three.
        int? opensAtLevel = powerId switch
        {
            BOOSTER_PACK_ID.NOBURN => 5,
            BOOSTER_PACK_ID.EXTRA_TIP => 6,
            BOOSTER_PACK_ID.INSTANT_COOK or BOOSTER_PACK_ID.COMBOPACK2 => 7,
            _ => null,
        };
        // At least two areas must be unlocked before the level of area 1 is even asked for. With
        // that level at 6, NOBURN and EXTRA_TIP are open and INSTANT_COOK is not.
        return GameData.Instance.GetUnlockedAreaCardCount() > LocationThatOpensBoosters
            && GameData.Instance.GetAreaUnlockedLevel(LocationThatOpensBoosters) >= opensAtLevel;
    }

    /// <summary>
    /// The &amp;= can only turn the switch off: with stock left it keeps its value, and with none
    /// it becomes false.
    /// </summary>
    public void ResetDontBurnPowerUps() => Record.PowerDontBurnIsActive &= Record.PowerDontBurn > 0;

    public void ResetDoubleMoneyPowerUps() => Record.PowerDoubleMoneyIsActive &= Record.PowerDoubleMoney > 0;

    public void ResetInstantCookPowerUps() => Record.PowerInstantCookIsActive &= Record.PowerInstantCook > 0;

    /// <summary>
    /// Clears the switches alone; the stock stays as it is.
    /// </summary>
    public void DisablePowerUps() =>
        Record.PowerDontBurnIsActive = Record.PowerDoubleMoneyIsActive = Record.PowerInstantCookIsActive = false;

    /// <summary>Takes what a launch or a retry costs. A switch stays on for the level that takes its last unit.</summary>
    public void CheckPowerUps()
    {
        foreach (var powerUp in PowerUps)
        {
            if (IsPowerUpEnabled(powerUp) && PowerUpCount(powerUp) > 0)
                DecrementPowerUpCount(powerUp);
        }
    }

    public void DecrementPowerUpCount(POWERUP_ID powerId)
    {
        // The objective is reported whatever the stock is, while the check below keeps a unit from
        // being taken out of an empty stock.
        TaskDesigner.Instance.IncrementObjectiveCount(TASK_ID.N_BOOSTERS, -1, (int)powerId, 0);
        if (PowerUpCount(powerId) > 0)
            AddPowerUpCount(powerId, -1);
    }

    /// <param name="Count">Negative to use power-ups up.</param>
    public void AddPowerUpCount(POWERUP_ID powerId, int Count)
    {
        // Goods.Of serves only to find the balance that belongs to the power-up; a power-up
        // without goods changes nothing. No lower limit is checked here, so a caller that passes a
        // negative count must check the stock first.
        if (Goods.Of(powerId, Count) is { } goods)
            GameData.Instance.Add(goods.Balance, Count);
    }
}
