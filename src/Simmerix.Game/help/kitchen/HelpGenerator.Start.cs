/*
 * Picks the tutorial for the place being played and chains the next one when it ends.
 * CheckForReciepeHelp matches location, level and sub-level against a few fixed cases first and
 * TaughtDishes last; Teach then turns the dish into a tutorial id. OnHelpEnded runs on HelpId,
 * which must still name the tutorial that has just ended, and starts what FollowUps or the storage
 * rule gives. Dustbin, timer and storage are held to one showing by flags in the player's data.
 */
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Help;

// Which tutorial a level opens with, and which one follows another.
public sealed partial class HelpGenerator
{
    /// <summary>The dish that a level's first sub-level teaches, by location and level as players count them.</summary>
    public static IReadOnlyDictionary<(int Location, int Level), RECEIPE_ID> TaughtDishes { get; } =
        new Dictionary<(int, int), RECEIPE_ID>
        {
            // An entry works at sub-level 1 only, and only where no earlier case of
            // CheckForReciepeHelp takes the place: one for (3, 2) would never be reached.
            [(1, 1)] = POTATO_CHIPS,
            [(1, 2)] = WAFFLE_WITH_HONEY,
            [(1, 4)] = POTATO_CHIPS_RED_SAUCE,
            [(2, 1)] = Veg_pizza,
            [(4, 1)] = R3_SINGLE_SAMOSA,
            [(4, 4)] = R3_DOUBLE_SAMOSA,
            [(5, 1)] = BuriTeriyaki_with_TentsuyuSauce,
            [(5, 11)] = BuriTeriyaki_with_TentsuyuSauce_and_WhiteRadish,
            [(5, 14)] = Sushi,
            [(5, 21)] = Yakitori,
            [(6, 1)] = C6_Burger_Fries,
            [(6, 3)] = C6_IceCream_MC,
            [(6, 6)] = C6_Burger_Fries_Coke,
            [(6, 14)] = C6_Pestry_MC,
            [(7, 1)] = C7_Taco_Veg,
            [(7, 2)] = C7_Taco_Veg_salad,
            [(7, 3)] = C7_Quesadilla,
            [(7, 6)] = C7_Churros,
            [(7, 8)] = C7_Taco_chicken,
            [(7, 12)] = C7_Nachos,
            [(8, 1)] = C8_Ratatouille,
            [(8, 2)] = C8_Ratatouille_With_Rice,
            [(8, 10)] = C8_DuckCanard,
            [(8, 14)] = C8_DuckCanard_With_Salad,
        };

    /// <summary>
    /// Looked up once for each tutorial that ends, so a value that was also a key would carry the
    /// chain on. OnHelpEnded tests the coconut water and waffle tutorials first, so an entry for
    /// either would have no effect.
    /// </summary>
    public static IReadOnlyDictionary<HELP_ID, HELP_ID> FollowUps { get; } = new Dictionary<HELP_ID, HELP_ID>
    {
        [HELP_POTATO_CHIPS_ID] = HELP_COCONUT_WATER_ID,
        [HELP_Veg_pizza_ID] = HELP_Hot_chocolate_ID,
        [HELP_C5_BuriTeriyaki_with_TentsuyuSauce] = HELP_C5_RamenNoodles_with_ChineseCabbage,
        [HELP_C5_BuriTeriyaki_with_TentsuyuSauce_and_WhiteRadish] = HELP_C5_RamenNoodles_with_BoildedEggs_and_ChineseCabbage,
        [HELP_C6_Burger_Fries] = HELP_C6_IceCream_M,
        [HELP_C7_Taco_Veg] = HELP_C7_Cocktail,
        [HELP_C7_Taco_Veg_salad] = HELP_C7_Cocktail_with_cherry,
        [C8_HELP_Ratatouille] = C8_HELP_Sherry,
        [C8_HELP_Ratatouille_With_Rice] = C8_HELP_C_Macrooni,
    };

    /// <summary>The place being played, as players count.</summary>
    private static (int Location, int Level, int SubLevel) Place =>
        (Levels.AreaIndex + 1, Levels.LevelIndex + 1, Levels.SubLevelIndex + 1);

    /// <summary>
    /// The two enums run side by side with shifting gaps, so the id comes from the number: recipe
    /// 10 gives 16, 47 gives 51, 50 gives 53 and 119 gives 121. A recipe without a tutorial, such
    /// as 31 or 45, gives -1. Renumbering either enum breaks this without a compile error.
    /// </summary>
    public static HELP_ID getHelpIdForRecId(RECEIPE_ID RecId) => (int)RecId is var recipe && RecId >= 0
        ? (HELP_ID)(recipe switch
        {
            <= 6 => recipe,
            <= 44 and not 31 => recipe + 6,
            46 => 54,
            47 => 51,
            49 or 50 => recipe + 3,
            57 or 66 or 68 or 69 or 75 or 77 or 79 or 91 or 95 or 98 or 103 or 104 or 105 or 107 or 111 or 115 => recipe + 2,
            >= 119 and <= 141 => recipe + 2,
            _ => -1,
        })
        : HELP_ID.NONE;

    /// <summary>The chef's intro is over. What is due counts as shown even while tutorials are off.</summary>
    public void CheckForReciepeHelp()
    {
        if (IsShowingHelp)
            return;
        var player = GameData.Instance;
        switch (Place)
        {
            // Any sub-level of this level will do, unlike the cases below, which need the first.
            case (1, 3, _) when !player.IsDustbinHelpCompleted():
                CreateHelp(HELP_DUSTBIN_ID);
                player.setDustbinHelpCompleted(true);
                break;
            case (1, 5, 1) when !player.IsTimerHelpCompleted():
                CreateHelp(HELP_TIMER_ID);
                player.setTimerHelpCompleted(true);
                break;
            // No flag guards this one, so it is asked for each time the sub-level gets here.
            case (3, 2, 1):
                CreateHelp(HELP_RECIPEBOOK_ID);
                break;
            case (var location, var level, 1) when TaughtDishes.TryGetValue((location, level), out var dish):
                Teach(dish);
                break;
        }
    }

    protected override void OnHelpEnded()
    {
        SkipButton.Active = false;
        // These two close the reports that Teach opens. The potato chips tutorial gets here by way
        // of its follow-up, the waffle one directly.
        if (HelpId is HELP_COCONUT_WATER_ID or HELP_WAFFLE_WITH_HONEY_ID)
        {
            CustomAnalytics.Instance.FTUE_Finish(Place.Location, Place.Level, Place.SubLevel);
        }
        else if (HelpId == HELP_TIMER_ID && !GameData.Instance.IsStorageHelpCompleted())
        {
            CreateHelp(HELP_STORAGE_ID);
            GameData.Instance.setStorageHelpCompleted(true);
        }
        else if (FollowUps.TryGetValue(HelpId, out var next))
        {
            CreateHelp(next);
        }
    }

    private void Teach(RECEIPE_ID dish)
    {
        // The dish must still be on the customer manager's list of dishes to teach; it is taken
        // off below, once its tutorial has been asked for.
        if (!CustomerManager.Instance.IsHelpReceipe(dish))
            return;
        CreateHelp(getHelpIdForRecId(dish));
        CustomerManager.Instance.RemoveHelpReceipe(dish);
        if (dish is POTATO_CHIPS or WAFFLE_WITH_HONEY)
            CustomAnalytics.Instance.FTUE_Start(Place.Location, Place.Level, Place.SubLevel);
    }
}
