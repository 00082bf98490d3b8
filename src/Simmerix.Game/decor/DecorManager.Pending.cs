/*
 * Maps tickets, gems, coins and videos to icon paths, with null for other types. Adding currency
 * returns 0 and changes no balance, and initListner ignores both arguments.
 */
namespace Simmerix.Game.Decor;

/// <summary>Runs a decoration room.</summary>
public sealed partial class DecorManager : Singleton<DecorManager>
{
    public string? getImageForCurrency(UNLOCK_TYPE type) => type switch
    {
        UNLOCK_TYPE.TICKETS => "ui/icons/ticket",
        UNLOCK_TYPE.GEMS => "ui/icons/gem",
        UNLOCK_TYPE.COINS => "ui/icons/coin",
        UNLOCK_TYPE.VIDEO => "ui/icons/video",
        _ => null,
    };
    public double addCurrencyValue(UNLOCK_TYPE type, double value) => 0;
    public static void initListner(DecorCurrencyManager listner, System.Text.Json.Nodes.JsonNode? decorData) { }
}
