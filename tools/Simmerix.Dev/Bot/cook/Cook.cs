namespace Simmerix.Dev;

/// <summary>Plays the sub-level on the screen, in any kitchen, by looking and tapping as a player does.</summary>
public sealed class Cook(TestGame game, Skill skill)
{
    private const float LookEvery = 0.1f;
    private const float LongestLevel = 900;

    private readonly Planner planner = new(LocationPlan.Read(LevelDesigner.Instance.AreaIndex)!, skill);
    private readonly Dictionary<Customer, List<RECEIPE_ID>> orders = [];
    private readonly HashSet<RECEIPE_ID> served = [];

    /// <summary>How things will stand when the chef has made his queued visits, where that can be foreseen.</summary>
    private Glance? foreseen;

    private Move? lastMove;

    /// <summary>Asked before every look; true when it has dealt with something that lies over the kitchen.</summary>
    public Func<bool> Interruption { get; init; } = () => false;

    /// <summary>Gets a line for every tap.</summary>
    public TextWriter? Trace { get; init; }

    private static bool IsOver =>
        Constant.CurrentState is Constant.RESULT_SCREEN or Constant.SO_CLOSE_SCREEN or Constant.GAME_OVER_SCREEN;

    /// <summary>Plays until the level has been decided.</summary>
    public Outcome Play()
    {
        var start = Stage.Time.UnscaledNow;
        var id = new SubLevelId(LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex);
        while (!IsOver)
        {
            game.ThrowLoggedExceptions();
            if (Stage.Time.UnscaledNow - start > LongestLevel)
                throw new TimeoutException($"The level does not end; the screen state is {Constant.CurrentState}.");
            if (!Interruption())
                Pass(TryTap() ? skill.SecondsPerTap : LookEvery);
            NoteServings();
        }

        return Outcome.OfThisLevel(id, (float)(Stage.Time.UnscaledNow - start), served);
    }

    private bool TryTap()
    {
        if (skill == Skill.Idle || Constant.CurrentState != Constant.GAMEPLAY || !game.Chef.IsActionEnabled())
            return false;

        var queueing = game.Chef.IsWalking();
        if ((queueing ? foreseen : Glance.Take(game)) is not { } glance)
            return false;

        var move = planner.Moves(glance, queueing ? lastMove!.Stand : game.Chef.Position)
            .FirstOrDefault(move => TestGame.CanTap(move.Target));
        if (move is null || (queueing && !CanFollow(move)))
        {
            foreseen = null;
            return false;
        }

        Trace?.WriteLine($"{Stage.Time.Now,7:F1}  {move,-75} {string.Join(", ", glance.Hands.Select(held => held.Dish))}");
        (lastMove, foreseen) = (move, glance.After(move.Offer));
        game.Tap(move.Target);
        return true;
    }

    /// <summary>Taps are queued only to finish and deliver what is in hand, which no timer can upset meanwhile.</summary>
    private bool CanFollow(Move move) =>
        move.Errand is Errand.Top or Errand.Serve or Errand.ServeAtOnce && move.Offer?.Machine != lastMove!.Offer?.Machine;

    private void Pass(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds * GameTime.StepsPerSecond) - 1; frames > 0 && !IsOver; frames--)
            game.Step();
    }

    private void NoteServings()
    {
        foreach (var customer in CustomerManager.Instance.ActiveCustomerList)
        {
            if (!orders.TryGetValue(customer, out var order))
                orders[customer] = order = [.. customer.Wanted];
            if (customer.Wanted.Count < order.Count)
                served.UnionWith(order.Where(dish => !customer.Wanted.Contains(dish)));
        }
    }
}
