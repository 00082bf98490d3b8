namespace Simmerix.Dev;

/// <summary>Deals a sub-level's orders from a shuffled deck of dishes, so that the mix is even and always the same.</summary>
internal sealed class OrderDealer(LocationPlan plan, SubLevelId id)
{
    private const int LargestOrder = 3;

    private readonly Random random = new(id.Level * SubLevelId.PerLevel + id.SubLevel);
    private readonly Queue<RECEIPE_ID> dealing = [];

    /// <summary>Every dish introduced so far, as many times as its weight; the level's new dishes once more.</summary>
    public RECEIPE_ID[] Deck { get; } =
    [
        .. from level in plan.Levels.Take(id.Level + 1)
           from dish in level.New
           from card in Enumerable.Repeat(dish, plan.StepOf(dish).Weight)
           select card,
        .. plan.Levels[id.Level].New,
    ];

    /// <summary>Orders of one dish and more, which together come to the given average.</summary>
    public List<RECEIPE_ID[]> Deal(int customers, double dishesPerOrder)
    {
        var largest = Math.Min(LargestOrder, (int)Math.Round(dishesPerOrder + 1));
        var queue = Enumerable.Range(0, customers);
        var furtherDishes = queue.SelectMany(customer => Enumerable.Repeat(customer, largest - 1)).ToArray();
        random.Shuffle(furtherDishes);
        var granted = furtherDishes.Take((int)Math.Round(customers * (dishesPerOrder - 1))).ToList();
        return [.. queue.Select(customer => Draw(1 + granted.Count(taker => taker == customer)))];
    }

    public RECEIPE_ID[] DealLargest() => Draw(LargestOrder);

    private RECEIPE_ID[] Draw(int dishes) => [.. Enumerable.Range(0, dishes).Select(_ => Next())];

    private RECEIPE_ID Next()
    {
        if (dealing.Count == 0)
        {
            var cards = Deck.ToArray();
            random.Shuffle(cards);
            Array.ForEach(cards, dealing.Enqueue);
        }
        return dealing.Dequeue();
    }
}
