/*
 * Checks what the map does after a won level sends a key to the counter, and what that key sets
 * off. A test places the player with TestGame.OnMap, records a win with WinOnPaper, and gets the
 * flight only by calling ReturnToMap afterwards. Map.ISAllowClick then serves as the signal that
 * the flight and its follow-ups are over. Rewards, location and level indexes and play counts sit
 * in shared statics, so a test sets them after its game is built and before the map returns.
 */
namespace Simmerix.Game.Tests.Map;

public sealed class KeyFlightTests
{
    [Fact]
    public void AWonKeyIsCountedOnLandingAndHoldsBackTapsUntilTheNextTargetOpens()
    {
        // One second after the return the key is still on its way, so the counter reads 1/9 and
        // the tap on level 2 must open nothing.
        using var game = TestGame.OnMap(1, "2A").WinOnPaper().ReturnToMap().Run(1).TapLevel(2);
        Assert.Equal(("1/9", true), (game.LevelPanel.KeyText.Text, game.LevelPanel.KeyTransform.IsShown));
        Assert.False(game.Map.TargetPanel.Active);

        // No tap is made here: the panel for 3A opens by itself once clicks are allowed again.
        game.RunUntil(game.Map.ISAllowClick).Step();
        Assert.Equal(("2/9", "Level 3A"), (game.LevelPanel.KeyText.Text, game.TargetPanel.Title.Text));
    }

    [Fact]
    public void AKeyWaitsForTheLevelsReward()
    {
        using var game = TestGame.OnMap(1, "2A").WinOnPaper();
        // The reward has to be queued before the map returns, or the key would have nothing to
        // wait for.
        GameRewardDesigner.Instance.GenericRewardsList.Add(GAME_REWARD_TYPE.GEMS);
        GameRewardDesigner.Instance.CreateGenericPopUp(1, "A gift");
        game.ReturnToMap().Run(6);
        // Six seconds later TransitKey is still set, so the key waits for the Ok tap and not for a
        // timer.
        Assert.True(GameRewardDesigner.TransitKey);

        game.Tap(game.Map.GameRewardPanel.Ok).RunUntil(game.Map.ISAllowClick);
        Assert.Equal("2/9", game.LevelPanel.KeyText.Text);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void AFlightThatIsCutShortLeavesTheMapWorking(float seconds)
    {
        using var game = TestGame.OnMap(1, "2A").WinOnPaper().ReturnToMap().Run(seconds);
        // Reset stands for anything that interrupts the flight. The key must still be counted, its
        // picture put away and taps accepted again.
        game.LevelPanel.Reset();
        game.Run(0.5f).TapLevel(3);
        Assert.Equal(("2/9", false), (game.LevelPanel.KeyText.Text, game.LevelPanel.KeyTransform.Active));
        Assert.True(game.Map.TargetPanel.Active);
    }

    /// <summary>
    /// A null type means that no popup follows. The two rows for location 2, level 3A differ only
    /// in the play count: 4 brings the StartScreen, 5 brings nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "3A", 0, typeof(GlovesHelpPopUp))]
    [InlineData(1, "5A", 0, null)]
    [InlineData(2, "1A", 0, null)]
    [InlineData(2, "3A", 4, typeof(StartScreen))]
    [InlineData(2, "3A", 5, null)]
    [InlineData(2, "8A", 0, typeof(StartScreen))]
    public void WhatFollowsAKeyDependsOnHowFarThePlayerIs(int location, string level, int inARow, Type? popup)
    {
        using var game = TestGame.OnMap(location, level).WinOnPaper();
        QuiboConstant.ContinuesPlayedLevelCount = inARow;
        QuiboConstant.FREE_SPIN_OPENED = true;
        game.ReturnToMap().RunUntil(game.Map.ISAllowClick);
        // SingleOrDefault throws if two popups are shown, so this also proves that they don't
        // stack.
        Assert.Equal(popup, TestGame.Shown<Popup>().SingleOrDefault()?.GetType());
        Assert.True(game.LevelPanel.LevelList.Scrollable);
    }

    [Theory]
    [InlineData(GlovesHelpPopUp.NotEnough, 1)]
    [InlineData(7, 0)]
    public void TheMittensPopupCountsTheLocationItIsOpenedForAndTheFirstOneOtherwise(int type, int counted)
    {
        using var game = TestGame.OnMap(2, "3A");
        game.Map.OpenGlovesHelpPopUpPanel(type);
        var popup = game.Run(0.5f).Map.GlowsHelpPanel.Content;
        var levels = LevelDesigner.Instance;
        // The two locations must differ in keys, or the text below would match whichever of them
        // was counted.
        Assert.NotEqual(levels.GetAreaWinKeyCount(0), levels.GetAreaWinKeyCount(1));
        Assert.Equal($"{levels.GetAreaWinKeyCount(counted)}/{levels.GetAreaMaxKeyCount(counted)}", popup.KeyText.Text);
    }

    [Fact]
    public void TheLastKeyUnlocksTheNextLocationsCardWithOneCelebration()
    {
        using var game = TestGame.OnMap(1, "10B");
        game.Map.OpenCardPanel();
        game.Run(0.5f);
        // The spaces around the 1 keep a number such as 10 from matching.
        Assert.Contains(" 1 ", game.Map.CardPanel.Content.Cards[1].ImmidiateDescText.Text);

        game.WinOnPaper().ReturnToMap().RunUntil(() => game.Map.CardPanelOpen).Run(0.5f);
        var cards = game.Map.CardPanel.Content.Cards;
        // Half a second after the panel opens by itself the lock is still there; it goes within
        // the next second, which is the celebration.
        Assert.True(cards[1].LockedGameObject.IsShown);
        game.Run(1);
        Assert.False(cards[1].LockedGameObject.IsShown);
        Assert.Equal(StringConstant.Coming_Soon, cards[2].ImmidiateDescText.Text);

        game.Tap(cards[1]).Run(0.5f);
        Assert.Equal((1, 30), (game.LevelPanel.areaIndex, game.LevelPanel.subLevels.Count));
        Assert.Equal((true, false), (game.LevelPanel.LeftArrow.Active, game.LevelPanel.RightArrow.Active));
        // On the second opening the lock must be gone after a single step, so the celebration
        // isn't played again.
        game.Tap(game.LevelPanel.CardsButton).Step();
        Assert.False(cards[1].LockedGameObject.IsShown);
    }

    [Fact]
    public void TheKeyCounterLeadsToAMissingKeyOrToTheNewestLocation()
    {
        using var game = TestGame.OnMap(1, "6B");
        // Indexes count from zero, so this moves the player to level 7, away from the missing key
        // in 6B.
        LevelDesigner.Instance.LevelIndex = 6;
        game.Tap(game.LevelPanel.KeyCounter).Run(0.5f).Tap(game.Map.GlowsHelpPanel.Content.Ok).Run(0.5f);
        Assert.Equal("Level 6B", game.TargetPanel.Title.Text);

        game.Reach(2, "1A");
        LevelDesigner.Instance.AreaIndex = 0;
        game.ReturnToMap().Tap(game.LevelPanel.KeyCounter).Run(0.5f);
        Assert.Equal(1, game.LevelPanel.areaIndex);
    }
}
