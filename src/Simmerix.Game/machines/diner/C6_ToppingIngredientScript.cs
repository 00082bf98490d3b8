namespace Simmerix.Game.Machines;

/// <summary>Adds fries or a cola to a main dish, in either order.</summary>
public sealed class C6_ToppingIngredientScript() : ToppingStation(
    ToppingRule.OnlyUnlocked, [.. Sides(RECEIPE_ID.C6_Burger), .. Sides(RECEIPE_ID.C6_HotDog), .. Sides(RECEIPE_ID.C6_FiedChicken)])
{
    // Each main dish is followed by its recipes with fries, with cola and with both.
    private static Topping[] Sides(RECEIPE_ID plain)
    {
        var (withFries, withCola, withBoth) = (plain + 1, plain + 2, plain + 3);
        return
        [
            new(INGREDIENTS_IDS.C6_Fries, plain, withFries),
            new(INGREDIENTS_IDS.C6_Fries, withCola, withBoth),
            new(INGREDIENTS_IDS.C6_Coke, plain, withCola),
            new(INGREDIENTS_IDS.C6_Coke, withFries, withBoth),
        ];
    }
}
