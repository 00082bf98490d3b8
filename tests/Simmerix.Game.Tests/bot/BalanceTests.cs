/*
 * Measures the difficulty of every location by letting bots of different skill play it. A quick
 * bot plays whole campaigns, with upgrades and retries, while the steadier, slow and idle bots
 * play single sub-levels through Trial. The bounds work from both sides: a location fails when it
 * is too hard for good players, and also when it is too easy for slow ones.
 */
namespace Simmerix.Game.Tests.Bot;

/// <summary>What the bot must find in every location.</summary>
public sealed class BalanceTests
{
    private const int ThreeLevels = 3 * SubLevelId.PerLevel;

    public static TheoryData<int> Kitchens => [.. Trial.Areas];

    /// <summary>Every location with everything on, and those that the game as shipped opens also as shipped.</summary>
    public static TheoryData<int, bool> Campaigns()
    {
        var campaigns = new TheoryData<int, bool>();
        foreach (var area in Trial.Areas)
        {
            campaigns.Add(area, true);
            // MaxAreaOpen is an exclusive bound: at 2, locations 0 and 1 are open and get a second
            // campaign as shipped.
            if (area < TestGame.Shipped.MaxAreaOpen)
                campaigns.Add(area, false);
        }

        return campaigns;
    }

    [Theory]
    [MemberData(nameof(Campaigns))]
    public void AQuickPlayerWinsEverySubLevelInOrderAndServesEveryDish(int area, bool everything)
    {
        List<Outcome> attempts;
        using (var game = Campaign.NewGame(area, everything: everything))
        {
            // Spreading into a list plays the campaign to its end here, before the game's state is
            // read and the game is disposed of.
            attempts = [.. new Campaign(game, Skill.Normal).Play([area])];
            Assert.True(GameData.Instance.IsAllLevelCompleted(area), $"{attempts[^1]}");
            Assert.Equal(MACHINE_IDS.NONE, UpgradeDeseigner.Instance.GetRecommendedMachine());
        }

        Assert.Empty(Outcome.NeverServed(attempts));
        // At most one attempt in twenty may be lost, rounded down: 45 attempts allow 2 losses,
        // fewer than 20 allow none.
        Assert.InRange(attempts.Count(attempt => !attempt.Won), 0, attempts.Count / 20);
        Assert.InRange(attempts.Average(attempt => attempt.Margin), 1.2, 2);
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void APractisedPersonWinsTheLastLevelsMoreOftenThanNot(int area)
    {
        int[] seeds = [1, 2, 3];
        Assert.All(Trial.SubLevels(area).TakeLast(ThreeLevels), id =>
        {
            var wins = seeds.Select(seed => Trial.Play(area, id, Skill.Steady, seed)).Where(attempt => attempt.Won);
            // A win beyond the first means at least two of the three seeds. The query is lazy, so
            // the third seed is played only when the first two did not both win.
            Assert.True(wins.Skip(1).Any(), $"{id} is too hard");
        });
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void ASlowPlayerWithoutUpgradesStartsWellAndIsStoppedLater(int area)
    {
        var subLevels = Trial.SubLevels(area);
        var first = subLevels.Take(ThreeLevels).Select(id => Trial.Play(area, id, Skill.Slow));
        Assert.All(first, attempt => Assert.True(attempt.Won, $"{attempt}"));

        var losses = subLevels.TakeLast(ThreeLevels).Count(id => !Trial.Play(area, id, Skill.Slow).Won);
        // At least a third of these sub-levels must be lost, as many as one level has; losing them
        // all is allowed.
        Assert.InRange(losses, ThreeLevels / 3, ThreeLevels);
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void DoingNothingScoresNothingAndEndsEveryKindOfSubLevel(int area)
    {
        var subLevels = Trial.SubLevels(area);
        List<SubLevelId> kinds;
        using (TestGame.Fresh())
        {
            var designs = subLevels.ToDictionary(id => id, id => LevelDesigner.Instance.SubLevel(area, id.Level, id.SubLevel));
            Assert.All(designs.Values, design => Assert.True(design.MaxLevelTarget > 0));
            // A kind is a target type together with whether there is a time limit. One sub-level
            // of each is enough, and the list is filled while the designs can still be read.
            kinds = [.. subLevels.DistinctBy(id => (designs[id].LevelTargetType, designs[id].MaxLevelTime > 0))];
        }

        Assert.All(kinds, id => Assert.Equal(0, Trial.Play(area, id, Skill.Idle).Score));
    }
}
