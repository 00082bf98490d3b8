namespace Simmerix.Game.Machines;

/// <summary>Turns a dish in the chef's hand into a richer one. One class serves the stations of several toppings.</summary>
public abstract class ToppingStation(ToppingRule rule, params Topping[] toppings) : Station
{
    public override IEnumerable<Offer> Offers => toppings
        .Where(topping => topping.Ingredient == IngredientId && (topping.From == RECEIPE_ID.NONE || Qualifies(topping.From)))
        .Select(topping => Offer(topping.From == RECEIPE_ID.NONE ? OfferKind.Take : OfferKind.Change, topping.To) with
        {
            From = topping.From,
        });

    /// <summary>Whether any station of this class could improve the dish.</summary>
    public bool IsValidReceipe(RECEIPE_ID recipe) => Array.Exists(toppings, topping => topping.From == recipe);

    /// <summary>Whether this station makes something of the dish that the player has unlocked.</summary>
    public bool IsUnlockedDish(RECEIPE_ID recipe) => ToppingFor(recipe) is { IsUnlocked: true };

    protected override bool Work(Chef chef)
    {
        if (ChooseHand(chef) is not { } hand)
            return ToppingFor(RECEIPE_ID.NONE) is { } portion && chef.Receive(portion.To);
        if (ToppingFor(hand.id) is not { } topping)
            return false;

        chef.ChangeDish(hand, topping.To);
        return true;
    }

    // Of two dishes that qualify, one whose result is unlocked goes first.
    private HandObject? ChooseHand(Chef chef) =>
        (rule == ToppingRule.PreferUnlocked ? chef.ChooseHand(IsUnlockedDish) : null) ?? chef.ChooseHand(Qualifies);

    private bool Qualifies(RECEIPE_ID recipe) => rule switch
    {
        ToppingRule.PreferUnlocked => IsValidReceipe(recipe),
        ToppingRule.OnlyUnlocked => IsUnlockedDish(recipe),
        _ => ToppingFor(recipe) is not null,
    };

    private Topping? ToppingFor(RECEIPE_ID recipe) =>
        Array.Find(toppings, topping => topping.Ingredient == IngredientId && topping.From == recipe);
}

/// <summary>What an ingredient makes of a dish. From none, it is a portion for a free hand if nothing is topped.</summary>
/// <param name="Toward">A later dish whose unlocking also allows this step.</param>
public sealed record Topping(INGREDIENTS_IDS Ingredient, RECEIPE_ID From, RECEIPE_ID To, RECEIPE_ID? Toward = null)
{
    public bool IsUnlocked =>
        ReceipeDeseigner.Instance.IsRecipeUnlocked(To) || ReceipeDeseigner.Instance.IsRecipeUnlocked(Toward ?? To);

    /// <summary>For a dish that is followed by its recipes with the first topping, with the second and with both.</summary>
    public static Topping[] EitherOrder(RECEIPE_ID plain, INGREDIENTS_IDS first, INGREDIENTS_IDS second)
    {
        var (withFirst, withSecond, withBoth) = (plain + 1, plain + 2, plain + 3);
        return
        [
            new(first, plain, withFirst), new(first, withSecond, withBoth),
            new(second, plain, withSecond), new(second, withFirst, withBoth),
        ];
    }
}

/// <summary>How a topping station treats a result that the player has not unlocked.</summary>
public enum ToppingRule
{
    /// <summary>Makes it, unless the other hand's result is unlocked.</summary>
    PreferUnlocked,

    /// <summary>Never makes it.</summary>
    OnlyUnlocked,

    /// <summary>Makes it like any other.</summary>
    Always,
}
