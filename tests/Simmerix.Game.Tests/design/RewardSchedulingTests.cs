/*
 * Checks when a waiting reward popup opens and which reward is kept when several are asked for.
 * The rewards sit in static and singleton state, so the order of the Create calls decides the
 * outcome. One test runs a real map against the clock; the others read the pending popup directly.
 */
namespace Simmerix.Game.Tests.Design;

public sealed class RewardSchedulingTests : DesignTest
{
    private static readonly REWARD_DATA Coins = new() { LevelRewardType = [GAME_REWARD_TYPE.COINS], CoinRewardValue = 40 };
    private static readonly REWARD_DATA OutfitOnly = new() { LevelRewardType = [GAME_REWARD_TYPE.AVATAR] };

    private static GameRewardDesigner Rewards => GameRewardDesigner.Instance;

    /// <summary>
    /// Area 0 gets a single level: its first sub-level pays 40 coins, the second nothing, the third
    /// only an outfit. The theory below uses the last two as wins with nothing to show.
    /// </summary>
    public RewardSchedulingTests() => Rewards.areaRewardData[0] = new([new([Coins, REWARD_DATA.Nothing, OutfitOnly])]);

    [Fact]
    public void A_reward_opens_after_half_a_second_of_calm_on_the_map()
    {
        var map = Stage.Keep(new GameManager(new PopupStack(), new LevelManager()));
        map.Active = false;
        // Here the upgrade tutorial is due, and waits for this popup.
        Enter(0, SubLevelId.Parse("3A"));
        Constant.CurrentState = Constant.RESULT_SCREEN;
        Rewards.CreateLevelPopUp(0, 0, 0, transitKey: false);
        Game.Run(2);

        Constant.CurrentState = Constant.LEVEL_SCREEN;
        Game.Run(0.3f);
        map.DecorativeListPanel.IsOpen = true;
        Game.Run(2);
        map.DecorativeListPanel.IsOpen = false;
        // Calm time adds up across the open panel: 0.3 and 0.1 make 0.4 seconds, too little, and
        // 0.2 more passes the half second. The two seconds with the panel open do not count.
        Game.Run(0.1f);
        Assert.False(map.GameRewardPanel.Active);
        Game.Run(0.2f);
        Assert.True(map.GameRewardPanel.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_win_with_nothing_to_show_sends_its_key_and_leaves_a_pending_reward_alone(int subLevel)
    {
        Rewards.CreateLevelPopUp(0, 0, subLevel, transitKey: false);
        Assert.False(GameRewardDesigner.createPopUp);

        Rewards.CreateLevelPopUp(0, 0, 0, transitKey: false);
        Rewards.CreateLevelPopUp(0, 0, subLevel, transitKey: true);
        // The generic list is still empty, so this call must not displace the coins; with gems
        // added below, it does.
        Rewards.CreateGenericPopUp(1, "An empty gift");
        Assert.Equal((REWARD_POPUP_TYPE.LEVEL, Coins), (Rewards.PopUpType(), Rewards.GetLevelInfo()));
        Assert.Equal((true, subLevel), (GameRewardDesigner.TransitKey, GameRewardDesigner.subLevelIndex));

        Rewards.GenericRewardsList.Add(GAME_REWARD_TYPE.GEMS);
        Rewards.CreateGenericPopUp(1, "A gift");
        Rewards.CreateLevelPopUp(0, 0, subLevel, transitKey: false);
        Assert.Equal((REWARD_POPUP_TYPE.Generic, "A gift"), (Rewards.PopUpType(), Rewards.PopUpText()));
    }

    [Fact]
    public void A_decorative_is_announced_once_for_good()
    {
        Rewards.CreateDecorativePopUp(REWARD_POPUP_TYPE.Decorative, DecorativeId.SurfBoard);
        Assert.True(GameRewardDesigner.createPopUp);

        // The new start follows after a single step, so the record must be saved by then.
        Game.Step().Start();
        Assert.True(GameData.Instance.IsDecorativeUnlockPopUpShown(DecorativeId.SurfBoard));
    }
}
