/*
 * Tests the bots themselves, so that the balance results can be relied on: how the Cook deals with
 * burned food, wrong dishes and the rule against waste, and how the Campaign retries. The cafe
 * tests set up a small level with fixed orders and then hand it to the Cook.
 */
using Simmerix.Game.Tests.Play;
using static Simmerix.Dev.BeachCafe;
using static Simmerix.Game.Tests.Play.Cafe;

namespace Simmerix.Game.Tests.Bot;

public sealed class BotTests
{
    [Fact]
    public void TheCookClearsUpAMessAtItsOwnPace()
    {
        using var game = Cafe.With(level => level with { LevelTargetType = LEVEL_TARGET_TYPE.DISH }, Orders(SaucyChips, Coconut));
        game.Tap(Potato).RunUntil(() => TestGame.MachineAt(Fryer).MachineState == MACHINE_STATE.BURNED);
        game.Holding(RECEIPE_ID.WAFFLE, RECEIPE_ID.WAFFLE_WITH_HONEY);
        // Added after the set-up tap, so it records only the Cook's own.
        var taps = Stage.Scene!.Add(new TapSpy()).Frames;

        Assert.Equal(2, new Cook(game, Skill.Normal).Play().Score);
        // The smallest gap between neighbouring taps, counted in frames, must be exactly 0.4
        // seconds: the Cook is never faster, and at least once as fast.
        Assert.Equal(0.4 * GameTime.StepsPerSecond, taps.Zip(taps.Skip(1), (earlier, later) => later - earlier).Min());
    }

    [Fact]
    public void TheCookWorksWithOneHandRatherThanBreakTheRuleAgainstWaste()
    {
        using var game = Cafe.With(level => level with { DontWaste = true }, Orders(SaucyChips, Coconut), Orders(Chips));
        // The waffle is in no order and may not be thrown away, so it blocks one hand for the
        // whole level.
        game.Holding(RECEIPE_ID.WAFFLE);

        var outcome = new Cook(game, Skill.Normal).Play();
        Assert.True(outcome.Won);
        Assert.Equal(3, outcome.Served.Count);
    }

    [Fact]
    public void TheCampaignRetriesAFewTimesAndWaitsForSuppliesToDoSo()
    {
        using var game = Campaign.NewGame(lastArea: 0);
        var (start, gems) = (Stage.Time.UtcNow, GameData.Instance.GEM);
        // With supplies at zero even the first attempt has to wait for a refill.
        while (GameData.Instance.ENERGY > 0)
            Constant.DeductSupply();

        var attempts = new Campaign(game, Skill.Idle).Play([0]).ToList();
        Assert.Equal(Enumerable.Repeat(("1A", false), Campaign.MostAttempts), attempts.Select(each => ($"{each.Id}", each.Won)));
        Assert.True(Stage.Time.UtcNow - start > TimeSpan.FromHours(1));
        // Unchanged gems show that the supplies were waited for, not bought.
        Assert.Equal(gems, GameData.Instance.GEM);
    }

    private sealed class TapSpy : Node
    {
        public List<long> Frames { get; } = [];

        protected override void OnFrame()
        {
            if (Stage.Input.Pressed)
                Frames.Add(Stage.Time.Frame);
        }
    }
}
