namespace Simmerix.Game.Design;

/// <summary>The kinds of customer; each has its own figure, voice and walking speed.</summary>
public enum CUSTOMER_IDS
{
    YOUNG_BOY = 0,
    GIRL1 = 1,
    MAN = 2,
    SENIOR_WOMEN = 3,
    SENIOR_MAN = 4,
    GIRL2 = 5,
}

/// <summary>The four seats at the counter.</summary>
public enum CUSTOMER_LOCATION_IDS
{
    LOCATION_1 = 0,
    LOCATION_2 = 1,
    LOCATION_3 = 2,
    LOCATION_4 = 3,
}

/// <summary>One scripted customer. The table shares it, so a changed one is made with <c>with</c>.</summary>
/// <param name="fixRewardTime">Seconds of patience given back for every dish delivered.</param>
public sealed record CUSTOMER_DATA(
    CUSTOMER_IDS id,
    CUSTOMER_LOCATION_IDS locId,
    float fixRewardTime,
    IReadOnlyList<RECEIPE_ID> recipeList);
