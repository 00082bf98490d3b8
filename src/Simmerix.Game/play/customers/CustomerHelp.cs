using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Play;

/// <summary>How the kitchen's tutorials and the customers wait for each other.</summary>
internal static class CustomerHelp
{
    /// <summary>The step of the shelf's tutorial at which the stored dish gets its customer.</summary>
    private const int StorageCustomerStep = 5;

    /// <summary>The tutorial on screen needs the level's first customer to come in now.</summary>
    /// <remarks>
    /// A quick player can finish the first dish's opening step before the chef's intro lets anyone in, so a step that waits
    /// for a customer's tap calls one too; otherwise the tutorial would point at an empty counter for ever.
    /// </remarks>
    public static bool CallsFirstCustomer =>
        AwaitsArrival || Help.IsAt(HELP_POSTION_ID.HELP_POS_CUSTOMER_CLICK)
        || (Showing is HELP_POTATO_CHIPS_RED_SAUCE_ID or HELP_WAFFLE_WITH_HONEY_ID && Help.StepCount == 0);

    public static bool HoldsPatience =>
        IsFirstDish
        || Showing is HELP_POTATO_CHIPS_RED_SAUCE_ID or HELP_WAFFLE_WITH_HONEY_ID
            or HELP_DUSTBIN_ID or HELP_TIMER_ID or HELP_HEART_ID or HELP_LOLIPOP_ID;

    public static bool HoldsPayment => IsFirstDish;

    private static HelpGenerator Help => HelpGenerator.Instance;

    private static HELP_ID Showing => Help.IsShowingHelp ? Help.HelpId : NONE;

    private static bool IsFirstDish =>
        Showing is HELP_COCONUT_WATER_ID or HELP_POTATO_CHIPS_ID or HELP_Hot_chocolate_ID or HELP_Veg_pizza_ID;

    private static bool AwaitsArrival =>
        (IsFirstDish && Help.StepCount == 0) || (Showing == HELP_STORAGE_ID && Help.StepCount == StorageCustomerStep);

    public static void OnOrdered()
    {
        if (AwaitsArrival)
            FinishStepAt(HELP_POSTION_ID.HELP_POS_NONE);
    }

    public static void OnServed() => FinishStepAt(HELP_POSTION_ID.HELP_POS_CUSTOMER_CLICK);

    private static void FinishStepAt(HELP_POSTION_ID position)
    {
        if (Help.IsAt(position))
            Help.IncrementStep();
    }
}
