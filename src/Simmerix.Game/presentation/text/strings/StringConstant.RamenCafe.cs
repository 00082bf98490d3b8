/*
 * Maps the foods, machines, finished dishes and decoratives of one location to the keys that Text
 * looks up. Each property calls Text anew when read and stores nothing. Code elsewhere depends on
 * the property names, while the lookup depends on the quoted keys, and the two often differ in
 * spelling, so either can change only together with its own users. The keys carry no location
 * prefix, so a key such as Fish or Shop names a text that is not tied to this location.
 */
namespace Simmerix.Game.Presentation;

// Food, machines and decoratives of the fifth location.
public static partial class StringConstant
{
    public static string C5_MelonSoda => Text("MelonSoda");
    public static string C5_Spongecake => Text("Spongecake");
    public static string C5_Sushi => Text("Sushi");
    public static string C5_TentsuyuSauce => Text("Tentsuyu_Sauce");
    public static string C5_WhiteRadish => Text("White_Radish");
    public static string C5_Fish => Text("Fish");
    public static string C5_RamenNoodles => Text("Ramen_Noodles");
    /// <summary>
    /// The key is just Cabbage, and the dish keys below use that shorter form too.
    /// </summary>
    public static string C5_ChineseCabbage => Text("Cabbage");
    public static string C5_BoiledEggs => Text("Boiled_Eggs");
    public static string C5_Yakitori => Text("Yakitori");
    public static string C5_CoffeeJelly => Text("CoffeeJelly");
    public static string C5_WhippedCream => Text("Whipped_Cream");
    public static string C5_MintLeaves => Text("Mint_Leaves");
    /// <summary>
    /// The key speaks of a bottle although the property speaks of a machine, so a search for one
    /// does not find the other.
    /// </summary>
    public static string C5_MELON_SODA_MACHINE => Text("Melon_Soda_Bottle");
    public static string C5_OVEN_MACHINE => Text("Cake_Oven");
    public static string C5_SUSHI_MACHINE => Text("Sushi_Maker");
    public static string C5_FISH_FRYER => Text("Fish_Fryer");
    public static string C5_GRILE_MACHINE => Text("Griler");
    public static string C5_NOODLE_FRYER => Text("Noodle_Fryer");
    public static string C5_REFRIGERATOR => Text("Refrigerator");
    /// <summary>
    /// The two Mega entries lack the C5_ prefix, so a search by that prefix misses them.
    /// </summary>
    public static string Mega_Fish_FRYER => Text("Mega_Fish_Fryer");
    public static string Mega_Noodle_FRYER => Text("Mega_Noodle_Fryer");
    /// <summary>
    /// Dishes with two possible additions take three entries: the first addition, the second, and
    /// both, joined by _n_ in the key. The plain dish has an entry of its own, here C5_CoffeeJelly
    /// among the foods above.
    /// </summary>
    public static string C5_CoffeeJelly_with_WhippedCream => Text("CoffeeJelly_With_WhippedCream");
    public static string C5_CoffeeJelly_with_MintLeaves => Text("CoffeeJelly_With_MintLeaves");
    public static string C5_CoffeeJelly_with_WhippedCream_and_MintLeaves => Text("CoffeeJelly_With_WhippedCream_n_MintLeaves");
    public static string C5_Yakitori_with_BoildEggs => Text("Yakitori_With_Boiled_Eggs");
    public static string C5_Yakitori_with_ChineseCabbage => Text("Yakitori_With_Cabbage");
    public static string C5_Yakitori_with_BoiledEggs_and_ChineseCabbage => Text("Yakitori_With_Boiled_Eggs_n_Cabbage");
    public static string C5_RamenNoodles_with_BoildEggs => Text("RamenNoodles_With_Boiled_Eggs");
    public static string C5_RamenNoodles_with_ChineseCabbage => Text("RamenNoodles_With_Cabbage");
    public static string C5_RamenNoodles_with_BoildedEggs_and_ChineseCabbage => Text("RamenNoodles_With_Boiled_Eggs_n_Cabbage");
    /// <summary>
    /// The plain form of this dish stands here beside its variants, as the food list above has no
    /// entry for it.
    /// </summary>
    public static string C5_BuriTeriyaki => Text("BuriTeriyaki");
    public static string C5_BuriTeriyaki_with_TentsuyuSauce => Text("BuriTeriyaki_With_Tentsuyu_Sauce");
    public static string C5_BuriTeriyaki_with_WhiteRadish => Text("BuriTeriyaki_With_White_Radish");
    /// <summary>
    /// Keys cannot be assembled from their parts: the radish is White_Radish when alone, but
    /// WhiteRadish after _n_, here and in the sushi dish with both additions.
    /// </summary>
    public static string C5_BuriTeriyaki_with_TentsuyuSauce_and_WhiteRadish =>
        Text("BuriTeriyaki_With_Tentsuyu_Sauce_n_WhiteRadish");
    public static string C5_Sushi_with_TentsuyuSauce => Text("Sushi_With_Tentsuyu_Sauce");
    public static string C5_Sushi_with_WhiteRadish => Text("Sushi_With_White_Radish");
    public static string C5_Sushi_with_TentsuyuSauce_and_WhiteRadish => Text("Sushi_With_Tentsuyu_Sauce_n_WhiteRadish");
    /// <summary>
    /// The decoratives are known to code only by number, so the pairing of number and key here
    /// decides which name each one shows.
    /// </summary>
    public static string C5_DEC1 => Text("Board");
    public static string C5_DEC2 => Text("Statue");
    public static string C5_DEC3 => Text("Street_Lamp");
    public static string C5_DEC4 => Text("Shop");
    public static string C5_DEC5 => Text("Lamps");
    public static string C5_DEC6 => Text("Flag");
    public static string C5_DEC7 => Text("Dragon");
}
