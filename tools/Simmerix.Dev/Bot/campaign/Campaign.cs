namespace Simmerix.Dev;

/// <summary>Plays locations through as a player does: from the splash by way of the map, with the coins that it wins.</summary>
/// <param name="game">A game that has just been started.</param>
public sealed partial class Campaign(TestGame game, Skill skill)
{
    /// <summary>The last of them is in easy mode.</summary>
    public const int MostAttempts = 4;

    private const float LongestWay = 180;
    private const float SettlingSeconds = 10;

    private (int Area, SubLevelId Id) goal;

    /// <summary>A tutorial has had the bot press Start, maybe for another sub-level than its goal.</summary>
    private bool wasLed;

    /// <summary>Gets a line for every tap.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Between two taps outside a level.</summary>
    private static float Pause => Skill.Normal.SecondsPerTap;

    private static GameData Player => GameData.Instance;

    private static LevelDesigner Levels => LevelDesigner.Instance;

    /// <summary>A first start of the game as shipped or, if that ends before the given location, with everything on.</summary>
    public static TestGame NewGame(int lastArea, int seed = 1, bool everything = false)
    {
        var game = new TestGame(everything || lastArea >= TestGame.Shipped.MaxAreaOpen ? TestGame.Everything : TestGame.Shipped);
        game.Host.Seed = seed;
        return game.WithServer().Start();
    }

    /// <summary>Every attempt, in order unless a tutorial leads elsewhere, until a sub-level cannot be won.</summary>
    /// <param name="areas">From 0, without gaps. Those before the first are written into the record as won.</param>
    /// <param name="count">How many sub-levels of each to play.</param>
    public IEnumerable<Outcome> Play(IReadOnlyList<int> areas, int count = int.MaxValue)
    {
        // It only cooks, and these two would lead it into a room.
        Player.setRoomHelpCompleted(true);
        Player.setRoomGenericHelpCompleted(true);
        if (areas[0] > 0)
            game.Reach(areas[0] + 1, "1A");

        foreach (var area in areas)
        {
            var unwon = SubLevelId.All(Levels.areaData[area].levelData.Count).Take(count).ToList();
            for (var losses = 0; unwon.Count > 0;)
            {
                var outcome = Attempt(area, unwon[0]);
                yield return outcome;
                losses = outcome.Won ? 0 : losses + 1;
                if (outcome.Won)
                    unwon.Remove(goal.Id);
                else if (losses == MostAttempts)
                    yield break;
            }
        }

        SeeTheLastRewards();
    }

    private Outcome Attempt(int area, SubLevelId id)
    {
        (goal, wasLed) = ((area, id), false);
        TapUntil(() => Constant.CurrentState == Constant.GAMEPLAY, $"the kitchen of {id}");
        var entered = (Levels.AreaIndex, new SubLevelId(Levels.LevelIndex, Levels.SubLevelIndex));
        if (entered != goal && !wasLed)
            throw new InvalidOperationException($"The way to {goal} led to {entered}.");
        (goal, id) = (entered, entered.Item2);

        var outcome = new Cook(game, skill) { Interruption = FollowTutorial, Trace = Trace }.Play();
        var result = UIManager.Instance.Result;
        TapUntil(() => result.IsShown, $"the result of {id}");
        if (result.isWon != outcome.Won)
            throw new InvalidOperationException($"The result screen disagrees with: {outcome}");
        if (outcome.Won)
            winnings += result.CoinEarnedValue + RewardCoins(area, id);
        return outcome;
    }

    private void SeeTheLastRewards()
    {
        TapUntil(() => IsOnMap, "the map");
        for (var waited = 0f; waited < SettlingSeconds; waited += Pause)
        {
            if (!FollowTutorial() && FrontPopup() is { } popup)
                Dismiss(popup);
            game.Run(Pause).ThrowLoggedExceptions();
        }
    }

    /// <summary>Looks at the screen and makes the tap that leads on, over and over.</summary>
    private void TapUntil(Func<bool> arrived, string where)
    {
        for (var waited = 0f; !arrived(); waited += Pause)
        {
            if (waited > LongestWay)
                throw new TimeoutException($"Stuck before {where}, on: {string.Join(" | ", TestGame.ShownTexts())}");

            var gems = Player.GEM;
            if (!FollowTutorial())
                LeadOn();
            game.Run(Pause).ThrowLoggedExceptions();
            if (Player.GEM < gems)
                throw new InvalidOperationException($"The bot spent gems on its way to {where}.");
        }
    }

    /// <summary>Taps where a tutorial points, in a kitchen or on the map; false when none is showing.</summary>
    private bool FollowTutorial()
    {
        wasLed |= TestGame.Tutorial?.Target is { } target && target == StartScreen.Instance?.StartButton;

        // The recipe book's tutorial ends with the book open.
        if (Constant.CurrentState != Constant.RECBOOK_SCREEN)
            return game.FollowHand();
        game.Run(Pause).Back().Run(Pause);
        return true;
    }

    /// <summary>False if the node is hidden or covered.</summary>
    private bool TryTap(Node? node)
    {
        if (node is null || !TestGame.CanTap(node))
            return false;
        var name = (node as TextButton)?.Label.Text ?? node.GetType().Name;
        Trace?.WriteLine($"{Stage.Time.Now,7:F1}  {name} on {node.Ancestor<Popup>()?.GetType().Name ?? "the map"}");
        game.Tap(node);
        return true;
    }
}
