/*
 * Picks one of the sounds listed for a customer's kind at random and plays it through
 * SoundManager; a kind without a row in the table stays silent.
 */
using static Simmerix.Game.Presentation.SoundId;

namespace Simmerix.Game.Play;

/// <summary>The voices of one kind of customer.</summary>
public readonly record struct CUSTOMER_SOUND_DATA(CUSTOMER_IDS customerId, SoundId[] SoundList);

/// <summary>Lets a happy customer say thank you in the voice of its kind.</summary>
public sealed class CustomerSoundDesigner : Singleton<CustomerSoundDesigner>
{
    private static readonly CUSTOMER_SOUND_DATA[] CustomerSoundList =
    [
        new(CUSTOMER_IDS.YOUNG_BOY, [GIRL_3]),
        new(CUSTOMER_IDS.GIRL1, [GIRL_1, GIRL_2]),
        new(CUSTOMER_IDS.MAN, [MAN_1, MAN_2]),
        new(CUSTOMER_IDS.SENIOR_WOMEN, [WOMEN_2, WOMEN_3]),
        new(CUSTOMER_IDS.SENIOR_MAN, [SENIOR_MAN_1, SENIOR_MAN_2]),
        new(CUSTOMER_IDS.GIRL2, [GIRL_2, WOMEN_1]),
    ];

    /// <summary>
    /// Gives the row's index in CustomerSoundList, or -1 when the kind has no row.
    /// </summary>
    public int GetCustomerSoundDataObject(CUSTOMER_IDS customerId) =>
        Array.FindIndex(CustomerSoundList, voices => voices.customerId == customerId);

    public void play(CUSTOMER_IDS customerId, bool playsound)
    {
        var index = GetCustomerSoundDataObject(customerId);
        // The index is checked before it is used, since -1 would throw on the array.
        if (playsound && index >= 0)
            SoundManager.Instance.PlaySound(Stage.Random.Pick(CustomerSoundList[index].SoundList));
    }
}
