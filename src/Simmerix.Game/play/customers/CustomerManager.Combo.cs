namespace Simmerix.Game.Play;

// Dishes served in quick succession form a chain, across customers; the third to fifth pay.
public sealed partial class CustomerManager
{
    private const int FirstShownCombo = 2;
    private const int FirstPaidCombo = 3;
    private const int LongestCombo = 5;

    private static readonly TASK_ID[] ComboTasks = [TASK_ID.N_X3_COMBOS, TASK_ID.N_X4_COMBOS, TASK_ID.N_X5_COMBOS];

    /// <summary>The seconds left in which the next dish extends the chain.</summary>
    public float ComboResetTime { get; private set; }

    public float MaxComboResetTime => Level.ComboResetTime;

    public int CurrentComboCount { get; private set; }

    /// <summary>Counts a dish that a customer has received; the popup appears at <paramref name="place"/>.</summary>
    public void CheckCombo(Node place)
    {
        if (CurrentComboCount == 0 || ComboResetTime > 0)
        {
            CurrentComboCount++;
            ComboResetTime = MaxComboResetTime;
        }
        if (CurrentComboCount < FirstShownCombo)
            return;

        var coins = CurrentComboCount >= FirstPaidCombo ? PayCombo(CurrentComboCount - FirstPaidCombo) : 0;
        CreateCombo(place, CurrentComboCount, coins);
        if (CurrentComboCount == LongestCombo)
            EndCombo();
    }

    public void CreateCombo(Node place, int Combovalue, int ComboCoinValue) => AddPopup(place).Init(Combovalue, ComboCoinValue);

    public void CreateVideoCoinEffect(Node place, int CoinValue) => AddPopup(place).InitAtResultVideoCoin(CoinValue);

    private static int PayCombo(int tier)
    {
        var coins = Level.ComboValuesList.ElementAtOrDefault(tier);
        TaskDesigner.Instance.IncrementObjectiveCount(ComboTasks[tier], -1, -1, 0);
        Constant.AddLevelComboCoins(coins);
        return coins;
    }

    private ComboScript AddPopup(Node place)
    {
        var popup = Add(new ComboScript());
        popup.WorldPosition = place.WorldPosition;
        return popup;
    }

    private void UpdateCombo()
    {
        if (ComboResetTime <= 0)
            return;
        ComboResetTime -= Stage.Time.Delta;
        if (ComboResetTime <= 0)
            EndCombo();
    }

    private void EndCombo()
    {
        ComboResetTime = 0;
        CurrentComboCount = 0;
    }
}
