namespace Simmerix.Game.Design;

// A popup that belongs to no level: the requester fills in the kinds and their amounts, then asks for it.
public sealed partial class GameRewardDesigner
{
    public List<GAME_REWARD_TYPE> GenericRewardsList { get; } = [];
    public int GenericCoinRewardValue { get; set; }
    public int GenericGemRewardValue { get; set; }
    public POWERUP_ID GenericBoosterId { get; set; } = POWERUP_ID.None;
    public int GenericBoosterCount { get; set; }
    public int GenericLollipopCount { get; set; }
    public int GenericEnergyCount { get; set; }
    public int GenericCustomerCount { get; set; }

    /// <summary>Extra time, in steps of 15 seconds.</summary>
    public int GenericTimeCount { get; set; }

    public FortuneWheel? fortuneListner { get; private set; }
    public bool Ispremium { get; private set; }

    /// <summary>To be told when the generic reward asked for last has been granted.</summary>
    public Action? GenericGranted { get; private set; }

    /// <summary>The generic reward asked for last is the player's already, and its popup only shows it.</summary>
    public bool GenericOwned { get; private set; }

    public List<GAME_REWARD_TYPE> GenericRewardList() => GenericRewardsList;

    public int GenericCoins() => GenericCoinRewardValue;

    public int GenericGems() => GenericGemRewardValue;

    public POWERUP_ID GenericBoostersId() => GenericBoosterId;

    public int GenericBoostesrCount() => GenericBoosterCount;

    public void SetGenericCoins(int value) => GenericCoinRewardValue = value;

    public void SetGenericGems(int value) => GenericGemRewardValue = value;

    public void SetGenericBoostersId(POWERUP_ID value, int genericBoosterCount) =>
        (GenericBoosterId, GenericBoosterCount) = (value, genericBoosterCount);

    /// <param name="granted">Runs in the step that makes the reward the player's, to be saved with it.</param>
    /// <param name="owned">The reward was credited already: the popup shows it and grants nothing.</param>
    public void CreateGenericPopUp(float wait, string text, Action? granted = null, bool owned = false) =>
        RequestGeneric(wait, text, null, false, textWhenEmpty: popUpText, granted, owned);

    public void CreateFortunePopUp(float wait, string text, FortuneWheel? listner, bool ispremium) =>
        RequestGeneric(wait, text, listner, ispremium, textWhenEmpty: "", granted: null, owned: false);

    /// <summary>The popup reports that it has granted a generic reward.</summary>
    public void OncloseGenricPopUp()
    {
    }

    private void RequestGeneric(
        float wait, string text, FortuneWheel? listener, bool premium, string textWhenEmpty, Action? granted, bool owned)
    {
        var worthShowing = GenericRewardsList.Count > 0;
        if (!TakeOver(REWARD_POPUP_TYPE.Generic, worthShowing))
            return;
        (fortuneListner, Ispremium, popUpText, GenericGranted, GenericOwned) = (listener, premium, textWhenEmpty, granted, owned);
        if (worthShowing)
            Schedule(wait, text);
    }
}
