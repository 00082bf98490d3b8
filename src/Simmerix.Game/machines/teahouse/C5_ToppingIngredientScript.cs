using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Machines;

/// <summary>The six toppings. Each main dish takes two of them, in either order.</summary>
public sealed class C5_ToppingIngredientScript() : ToppingStation(
    ToppingRule.OnlyUnlocked,
    [
        .. Topping.EitherOrder(BuriTeriyaki, C5_TentsuyuSauce, C5_WhiteRadish),
        .. Topping.EitherOrder(Sushi, C5_TentsuyuSauce, C5_WhiteRadish),
        .. Topping.EitherOrder(Yakitori, C5_BoiledEggs, C5_ChineseCabbage),
        .. Topping.EitherOrder(RamenNoodles, C5_BoiledEggs, C5_ChineseCabbage),
        .. Topping.EitherOrder(CoffeeJelly, C5_WhippedCream, C5_MintLeaves),
    ]);
