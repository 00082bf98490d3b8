namespace Simmerix.Game.Design;

/// <summary>The reward table and the map's one pending reward popup. A new request replaces the one before it.</summary>
public sealed partial class GameRewardDesigner : Singleton<GameRewardDesigner>
{
    private const float UsualDelay = 0.5f;

    private REWARD_POPUP_TYPE popUpType = REWARD_POPUP_TYPE.NONE;
    private string popUpText = "";
    private int giftValue = -1;
    private DecorativeId decorativeId = DecorativeId.None;
    private REWARD_DATA levelReward = REWARD_DATA.Nothing;
    private ShownReward? pending;

    public PerLocation<AREA_REWARD_DATA> areaRewardData { get; } = new(AREA_REWARD_DATA.Read);

    /// <summary>The sub-level last won for the first time, whose key may have to fly.</summary>
    public static int areaIndex { get; private set; }
    public static int levelIndex { get; private set; }
    public static int subLevelIndex { get; private set; }

    /// <summary>That sub-level's key has yet to start its flight on the level panel.</summary>
    public static bool TransitKey { get; set; }

    /// <summary>That sub-level's key has yet to land.</summary>
    public static bool TransitingKey { get; set; }

    /// <summary>The map is to open the target panel of the next sub-level.</summary>
    public static bool OpenObjectiveScreen { get; set; }

    /// <summary>A decoration popup is leading on to that decorative's purchase popup.</summary>
    public static bool OpeningDecorativePurchasePopUp { get; set; }

    public REWARD_POPUP_TYPE PopUpType() => popUpType;

    public string PopUpText() => popUpText;

    public int GiftValue() => giftValue;

    public DecorativeId DecorId() => decorativeId;

    public REWARD_DATA GetLevelInfo() => levelReward;

    public IReadOnlyList<GAME_REWARD_TYPE> LevelRewardList() => levelReward.LevelRewardType;

    public void CreateLevelPopUp(int AreaIndex, int LevelIndex, int SubLevelIndex, bool transitKey)
    {
        var reward = areaRewardData[AreaIndex].levelRewardData[LevelIndex].subLevelRewardData[SubLevelIndex];
        (areaIndex, levelIndex, subLevelIndex) = (AreaIndex, LevelIndex, SubLevelIndex);
        TransitKey = TransitingKey = transitKey;

        // The popup has no way to show an outfit piece, so one alone is not worth opening for.
        var worthShowing = reward.LevelRewardType is not ([] or [GAME_REWARD_TYPE.AVATAR]);
        if (!TakeOver(REWARD_POPUP_TYPE.LEVEL, worthShowing))
            return;
        levelReward = reward;
        popUpText = "";
        if (worthShowing)
            Schedule(UsualDelay, "");
    }

    public void CreatePopUp(REWARD_POPUP_TYPE type, int Value, float wait, string text)
    {
        giftValue = Value;
        popUpType = type;
        Schedule(wait, text);
    }

    public void CreateDecorativePopUp(REWARD_POPUP_TYPE type, DecorativeId Value)
    {
        decorativeId = Value;
        popUpType = type;
        Schedule(UsualDelay, "");
        GameData.Instance.SetDecorativeUnlockPopUpShown(Value);
    }

    // A request with nothing to show must not displace a pending one, whose reward would be lost.
    private bool TakeOver(REWARD_POPUP_TYPE type, bool worthShowing)
    {
        if (createPopUp && !worthShowing)
            return false;
        popUpType = type;
        return true;
    }

    /// <summary>Takes back a request that has not opened, with what it counted as the player's.</summary>
    public void Withdraw()
    {
        pending?.Land();
        (pending, createPopUp) = (null, false);
        GameData.Instance.saveData();
    }

    /// <summary>The request that the popup opens with; from then on it is the popup's.</summary>
    internal ShownReward TakePending()
    {
        var reward = pending ?? ShownReward.From(this);
        pending = null;
        return reward;
    }

    /// <summary>The request still waiting for its popup, if any.</summary>
    internal ShownReward? Pending => createPopUp ? pending : null;

    // Whoever asks has already struck off the cause of the reward, so from here on it is counted as the player's in every
    // save. A requester that wants to be told of the grant keeps its own mark instead, and offers the reward again itself.
    private void Schedule(float wait, string text)
    {
        // A request that never opened was won all the same.
        if (Pending is { } replaced)
            GameRewardScreen.GrantUnclaimed(replaced);
        createPopUp = true;
        waitTime = wait;
        popUpText = text;
        var reward = ShownReward.From(this);
        pending = reward.Granted is null ? reward.Carried() : reward;
    }
}
