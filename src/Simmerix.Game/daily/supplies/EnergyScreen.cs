/*
 * Sells supplies for gems or gives them for a video. Each press first passes AcceptPress, then its
 * own conditions, and payment comes last before the supplies fly to the counter and the sale is
 * logged. The same popup serves the map and a level, so closing and flying choose their target by
 * GameData.IsInGame.
 */
namespace Simmerix.Game.Daily;

/// <summary>The popup in which supplies are bought with gems or earned with a video, on the map and in a level.</summary>
public sealed partial class EnergyScreen : Popup
{
    /// <summary>The one that is showing.</summary>
    public static EnergyScreen? Instance => Stage.Find<EnergyScreen>();

    private static GameData Player => GameData.Instance;

    public static double getReuiredEnergy() => Player.EnergyMaxValue - Player.ENERGY;

    /// <summary>The missing share of the full price, rounded down: a small top-up is free.</summary>
    public static int GetRefillGemValue() => (int)(getReuiredEnergy() * Player.EnergyRefillGemsValue / Player.EnergyMaxValue);

    public static bool IsRewardedVideoAdAvailable() => MapScreen.IsRewardedVideoAdAvailable();

    public void GetOneSupply()
    {
        // Pay stands last because it takes the gems: any check placed after it could refuse a
        // player who has already paid.
        if (!AcceptPress() || Player.IsEnergyFull || !Pay(Player.SupplyGemsValue))
            return;
        Fly(1);
        CustomAnalytics.Instance.logSupplyPurchasedEvent();
        ReportSink(Player.SupplyGemsValue);
    }

    public void OnRefillEnergy()
    {
        // Both are read before paying and flying, so the later steps use the amounts as they were
        // at the press. The cast drops fractions: 2.7 missing gives 2 units, and 0.7 gives 0,
        // which sells nothing.
        var (units, price) = ((int)getReuiredEnergy(), GetRefillGemValue());
        if (!AcceptPress() || Player.IsEnergyFull || units < 1 || !Pay(price))
            return;
        Fly(units);
        AskHostToClose();
        CustomAnalytics.Instance.logSupplyRefilledEvent();
        ReportSink(price);
    }

    public void OnWatchVideoForEnergy()
    {
        // Availability is asked again, as the row was laid out earlier and the video may be gone
        // by now.
        if (!AcceptPress() || !IsRewardedVideoAdAvailable())
            return;
        QuiboConstant.GeneralVideos.Spend();
        // The reward is set before the video is shown, so it is known when the video ends.
        AdMobSdkManager.Instance.setReward(RewardType.ENERGY, Player.EnergyToPlayLevel, ennergyTramsform);
        AdMobSdkManager.Instance.ShowRewardedAd("GetMoreSuppliesScreen");
    }

    public static void OnClosePressed()
    {
        if (AcceptPress())
            AskHostToClose();
    }

    private static bool AcceptPress()
    {
        // The map's refusal of presses does not apply inside a level.
        if (!GameData.IsInGame() && MapPress.IsRefused())
            return false;
        MapPress.Click();
        return true;
    }

    /// <summary>False, with the gem shop opened, when the player has too few.</summary>
    private static bool Pay(int gems)
    {
        // Having exactly the price is enough, and a price of 0 passes with no gems at all.
        if (Player.GEM < gems)
        {
            Player.NotEnoughGems();
            return false;
        }
        Player.SubGems(gems);
        return true;
    }

    private static void ReportSink(int gems) => CustomAnalytics.Instance.logSinkEvent(CustomAnalytics.Gems_Key, gems, "Energy");

    private static void AskHostToClose()
    {
        if (GameData.IsInGame())
            UIManager.Existing?.CloseGetEnergyPanel();
        else
            GameManager.Instance?.CloseGetEnergyPanel();
    }

    private void Fly(int supplies)
    {
        // The map and the level each have their own effect layer and their own effect type for
        // supplies.
        if (GameData.IsInGame())
            IngameGameHudEffect.Insatnce.AddEffect(ennergyTramsform, null, EFFECT_TYPE.SUPPLY, supplies);
        else
            GameHudEffect.Insatnce.AddEffect(ennergyTramsform, null, EFFECT_TYPE.ENERGY, supplies);
    }
}
