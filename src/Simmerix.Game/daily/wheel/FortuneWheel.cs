namespace Simmerix.Game.Daily;

/// <summary>The fortune wheel's popup: one free spin a day, and in between bought spins with better prizes.</summary>
public sealed partial class FortuneWheel : Popup
{
    private const int LastLevelWithoutLollipops = 6;
    private const float PrizeDelay = 0.1f;

    /// <summary>The one that is showing.</summary>
    public static FortuneWheel? Instance => Stage.Find<FortuneWheel>();

    /// <summary>False while the wheel changes its form, when it cannot be closed.</summary>
    public bool AllowClick { get; private set; } = true;

    /// <summary>From the start of a spin until its prize has been taken.</summary>
    private bool IsBusy => spinWheel.IsSpinning || SpinRewardDesigner.createPopUp || SpinRewardDesigner.PopUpOpened;

    public static bool IsUnlocked(int itemNumber) => (SpinRewardId)itemNumber switch
    {
        SpinRewardId.LOLLIPOP =>
            GameData.Instance.GetUnlockedAreaCardCount() != 1 || LevelDesigner.Instance.LevelIndex > LastLevelWithoutLollipops,
        SpinRewardId.INSTANT_COOK => DecorativeAndPowerUpManager.Instance.IsBoosterUnlocked(BOOSTER_PACK_ID.INSTANT_COOK),
        SpinRewardId.EXTRA_TIP => DecorativeAndPowerUpManager.Instance.IsBoosterUnlocked(BOOSTER_PACK_ID.EXTRA_TIP),
        _ => itemNumber is >= 0 and < SpinWheel.SlotCount,
    };

    /// <summary>Without a spin pack the paid button buys one, and its next press spins.</summary>
    public void Spin(bool Ispremium)
    {
        if (IsBusy || (!Ispremium && !QuiboConstant.FREE_SPIN_AVAILABLE))
            return;
        if (Ispremium && !QuiboConstant.SPIN_PACK_PURCHASED)
        {
            Purchaser.Instance.purchase(PURCHASE_ID.SPIN_PACK);
            return;
        }
        spinWheel.StartSpin(Ispremium);
        Run(BlubAnimate());
    }

    public void ShowResult(int RewardId, bool Ispremium)
    {
        var designer = SpinRewardDesigner.Instance;
        designer.GenericRewardsList.Clear();
        designer.GenericRewardsList.Add(DailyAmounts.Shipped.spinWheelRewardData[RewardId].Prize(Ispremium));
        designer.CreateFortunePopUp(PrizeDelay, this, Ispremium);
    }

    /// <summary>Uses up the spin, now that its prize has been granted.</summary>
    public void AfterReceivingReward(bool Ispremium)
    {
        if (Ispremium)
        {
            QuiboConstant.SPIN_PACK_PURCHASED = false;
            QuiboConstant.saveSpinPack();
            OpenSpinWheel();
            return;
        }
        TimerRewardsEngine.Instance.rewardClaimed(TimerRewardsEngine.SPIN_WHEEL_TIME);
        QuiboConstant.FREE_SPIN_AVAILABLE = false;
        Run(AnimateSpinWheel(Ispremium: true));
    }

    public void CloseWheel()
    {
        if (AllowClick && MapPress.Accept())
            GameManager.Instance?.CloseSpinWheelPopUpPanel();
    }

    public void ActivateHud() => GameHud.instance?.Visible = true;
}
