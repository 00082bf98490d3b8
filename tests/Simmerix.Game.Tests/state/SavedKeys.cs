/*
 * Holds the key lists that the save format test compares with a freshly written save, name by name
 * and in order. Record covers the top level of the JSON, and each entry of Locations covers one
 * object in its areas array. The lists are plain text with one space or line break between names,
 * because AssertKeys splits them there. Spellings such as VegPizzao, ZiruvidOdadCoins or
 * avatardata are part of the format and must stay: a key missing from a save reads as zero, so
 * under a new name a player's stored value would no longer be found.
 */
namespace Simmerix.Game.Tests.State;

/// <summary>The keys, in order, that saves already on players' disks and on the server hold.</summary>
internal static class SavedKeys
{
    /// <summary>
    /// The raw string drops the indentation of its closing quotes, and the line breaks just inside
    /// the opening and closing quotes are not part of it. The text therefore starts with
    /// CurrentArea and ends with roomDecorData2, and splitting it gives no empty names; an extra
    /// space or blank line would add one and fail the comparison. A new top-level value needs its
    /// key here at the very place where the game writes it. Only outer names are listed: the keys
    /// inside avatardata and roomDecorData2 are checked in the test itself, and those inside areas
    /// come from Locations.
    /// </summary>
    public const string Record = """
        CurrentArea UnlockedAreaCount GAME_COINS GAME_GEMS GAME_ENERGY GAME_TICKETS GAME_EXTRA_CUSTOMERS GAME_EXTRA_TIME
        GAME_LOLLIPOP_COUNT ZiruvidOdadCoins PlayedlevelCount WatchedVideoCount EnergyRefillCompleted
        InstantCookBoosterHelpCompleted ExtraTipBoosterHelpCompleted NoBurnBoosterHelpCompleted IsFacebookRewardGiven DressId
        HairId HatId GoggleId avatardata PowerDontBurnCount PowerDoubleMoneyCount PowerInstantCookCount PowerDontBurnIsActive
        PowerDoubleMoneyIsActive PowerInstantCookIsActive DailyTaskHelpCompleted IsOveluneGameRewarded IsGlendaryGameRewarded
        RoomHelpCompleted RoomGenericHelpCompleted RoomSecondHelpCompleted areas roomDecorData0 roomDecorData1 roomDecorData2
        """;

    /// <summary>
    /// The index is the area number: entry 0 is compared with areas[0], so entries cannot be
    /// reordered. AreaLevelData has to stay first in each, since the purchase test skips one key to
    /// pass over it. Help flags such as TimerHelpCompleted stand in entry 0 alone, and that flag is
    /// saved there even when it is set while area 1 is current. Each decorative has two keys, one
    /// for its purchase and one for its unlock pop-up; 10, 11 and six times 7 decoratives make 63,
    /// the number of ids that the purchase test runs through.
    /// </summary>
    public static readonly string[] Locations =
    [
        """
        AreaLevelData CoconutWaterUpgradeLevel PotatoUpgradeLevel GreenChatiniUpgradeLevel RedSauceUpgradeLevel
        WaffleUpgradeLevel HoneyUpgradeLevel BerriesUpgradeLevel CoconutMachineUpgradeLevel WaffleMachineUpgradeLevel
        PotatoChipFryerUpgradeLevel SuperPotatoChipFryerPurchased GameStartHelpCompleted GameUpgradeHelpCompleted
        StorageHelpCompleted DustbinHelpCompleted TimerHelpCompleted HeartHelpCompleted LolliPopHelpCompleted
        AvatarHelpCompleted CardSelectionHelpCompleted C1ExtraStoragePurchased IsSurfBoardPurchased IsSandCastlePurchased
        IsMotorBoatPurchased IsBallPurchased IsFishingRodPurchased IsBushPurchased IsTableAndChairPurchased C1Dec8Purchased
        C1Dec9Purchased C1Dec10Purchased IsSurfBoardUnlockPopUpShown IsSandCastleUnlockPopUpShown IsMotorBoatUnlockPopUpShown
        IsBallUnlockPopUpShown IsFishingRodUnlockPopUpShown IsBushUnlockPopUpShown IsTableAndChairUnlockPopUpShown
        C1Dec8UnlockPopUpShown C1Dec9UnlockPopUpShown C1Dec10UnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
        """
        AreaLevelData HotChocolateUpgradeLevel VegPizzaoUpgradeLevel ChickenPizzaUpgradeLevel GarlicBreadUpgradeLevel
        SaladUpgradeLevel VanillaUpgradeLevel PistaUpgradeLevel BlackCurrentUpgradeLevel DonutUpgradeLevel
        HotChocolateMachineUpgradeLevel OvenMachineUpgradeLevel DonutFryerUpgradeLevel SuperOvenPurchased
        C2ExtraStoragePurchased IsBenchPurchased IsLampPurchased IsNameboardPurchased IsStreetLampPurchased
        IsC2TableChairPurchased IsFlagPurchased IsBanerPurchased C2Dec8Purchased C2Dec9Purchased C2Dec10Purchased
        C2Dec11Purchased IsBenchUnlockPopUpShown IsLampUnlockPopUpShown IsNameboardUnlockPopUpShown IsStreetLampUnlockPopUpShown
        IsC2TableChairUnlockPopUpShown IsFlagUnlockPopUpShown IsBanerUnlockPopUpShown C2Dec8UnlockPopUpShown
        C2Dec9UnlockPopUpShown C2Dec10UnlockPopUpShown C2Dec11UnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
        """
        AreaLevelData SodaUpgradeLevel FishUpgradeLevel LobsterUpgradeLevel BreadHamUpgradeLevel CheeseUpgradeLevel
        CustardUpgradeLevel ClampSoupUpgradeLevel PineAppleUpgradeLevel OnionUpgradeLevel GreenMayoUpgradeLevel
        WhiteMayoUpgradeLevel SodaFreezerUpgradeLevel CustardBowlUpgradeLevel ClampSoupBowlUpgradeLevel GrillMachineUpgradeLevel
        HamMakerUpgradeLevel SuperGrillPurchased C3ExtraStoragePurchased IsUmbrellaPurchased IsSwimmingTubePurchased
        IsRecipeBoardPurchased IsHammockPurchased IsBoatPurchased IsMoneyPlantPurchased IsShipWheelPurchased
        IsUmbrellaUnlockPopUpShown IsSwimmingTubeUnlockPopUpShown IsRecipeBoardUnlockPopUpShown IsHammockUnlockPopUpShown
        IsBoatUnlockPopUpShown IsMoneyPlantUnlockPopUpShown IsShipWheelUnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
        """
        AreaLevelData R3_DeefFryerUpgradeLevel R3_PavBhajiMachineUpgradeLevel R3_IdliMakerUpgradeLevel R3_JuiceMakerUpgradeLevel
        R3_SamosaAssemblerUpgradeLevel R3_WadaAssemblerUpgradeLevel R3_RedSauceUpgradeLevel R3_BhajiUpgradeLevel
        R3_PavUpgradeLevel R3_OnionUpgradeLevel R3_GreenchatiniUpgradeLevel R3_SambharUpgradeLevel R3_JuiceUpgradeLevel
        R3_SamosaUpgradeLevel R3_WadaUpgradeLevel SuperDeepFryerPurchased R3ExtraStoragePurchased C4Dec1Purchased
        C4Dec2Purchased C4Dec3Purchased C4Dec4Purchased C4Dec5Purchased C4Dec6Purchased C4Dec7Purchased C4Dec1UnlockPopUpShown
        C4Dec2UnlockPopUpShown C4Dec3UnlockPopUpShown C4Dec4UnlockPopUpShown C4Dec5UnlockPopUpShown C4Dec6UnlockPopUpShown
        C4Dec7UnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
        """
        AreaLevelData C5_MelonSodaMachineUpgradeLevel C5_OvenUpgradeLevel C5_FishFryerUpgradeLevel C5_NoodleFryerUpgradeLevel
        C5_RefrigeratorUpgradeLevel C5_SushiMachineUpgradeLevel C5_GrileUpgradeLevel C5_MelonSodaUpgradeLevel
        C5_SpongecakeUpgradeLevel C5_SushiUpgradeLevel C5_TentsuyuSauceUpgradeLevel C5_WhiteRadishUpgradeLevel
        C5_FishUpgradeLevel C5_RamenNoodlesUpgradeLevel C5_ChineseCabbageUpgradeLevel C5_BoiledEggsUpgradeLevel
        C5_YakitoriUpgradeLevel C5_CoffeeJellyUpgradeLevel C5_WhippedCreamUpgradeLevel C5_MintLeavesUpgradeLevel
        SuperFishFryerPurchased SuperNoodleFryerPurchased C5ExtraStoragePurchased C5Dec1Purchased C5Dec2Purchased
        C5Dec3Purchased C5Dec4Purchased C5Dec5Purchased C5Dec6Purchased C5Dec7Purchased C5Dec1UnlockPopUpShown
        C5Dec2UnlockPopUpShown C5Dec3UnlockPopUpShown C5Dec4UnlockPopUpShown C5Dec5UnlockPopUpShown C5Dec6UnlockPopUpShown
        C5Dec7UnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
        """
        AreaLevelData C6_BeerMachineUpgradeLevel C6_BurgerMachineUpgradeLevel C6_HotDogMachineUpgradeLevel
        C6_FriedChickenMachineUpgradeLevel C6_BeerUpgradeLevel C6_BurgerUpgradeLevel C6_HotDogUpgradeLevel
        C6_FriedChickenUpgradeLevel C6_FriesUpgradeLevel C6_CokeUpgradeLevel C6_PestryMangoUpgradeLevel
        C6_PestryChocolateUpgradeLevel C6_PestryStrawberryUpgradeLevel C6_IceCreamMangoUpgradeLevel
        C6_IceCreamChocolateUpgradeLevel C6_IceCreamStrawberryUpgradeLevel SuperBurgerPurchased SuperHotDogPurchased
        SuperFriedChickenPurchased C6ExtraStoragePurchased C6Dec1Purchased C6Dec2Purchased C6Dec3Purchased C6Dec4Purchased
        C6Dec5Purchased C6Dec6Purchased C6Dec7Purchased C6Dec1UnlockPopUpShown C6Dec2UnlockPopUpShown C6Dec3UnlockPopUpShown
        C6Dec4UnlockPopUpShown C6Dec5UnlockPopUpShown C6Dec6UnlockPopUpShown C6Dec7UnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
        """
        AreaLevelData C7_CocktailMachineUpgradeLevel C7_ChurosMachineUpgradeLevel C7_TacoMachineUpgradeLevel C7_TacoUpgradeLevel
        C7_VegUpgradeLevel C7_ChickenUpgradeLevel C7_SaladUpgradeLevel C7_ChurosUpgradeLevel C7_CaramelUpgradeLevel
        C7_ChocolateUpgradeLevel C7_NachosUpgradeLevel C7_SalasaUpgradeLevel C7_MayoUpgradeLevel C7_QuesadillaUpgradeLevel
        C7_CocktailUpgradeLevel C7_CherryUpgradeLevel SuperTacoPurchased SuperChurosPurchased C7ExtraStoragePurchased
        C7Dec1Purchased C7Dec2Purchased C7Dec3Purchased C7Dec4Purchased C7Dec5Purchased C7Dec6Purchased C7Dec7Purchased
        C7Dec1UnlockPopUpShown C7Dec2UnlockPopUpShown C7Dec3UnlockPopUpShown C7Dec4UnlockPopUpShown C7Dec5UnlockPopUpShown
        C7Dec6UnlockPopUpShown C7Dec7UnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
        """
        AreaLevelData C8_WineMachineUpgradeLevel C8_DuckFryerMachineUpgradeLevel C8_OvenMachineUpgradeLevel
        C8_SherryUpgradeLevel C8_DuckUpgradeLevel C8_PotatoUpgradeLevel C8_SaladUpgradeLevel C8_RatatouilleUpgradeLevel
        C8_PastaUpgradeLevel C8_RiceUpgradeLevel C8_BlueberryUpgradeLevel C8_StrawberryUpgradeLevel C8_ChocolateUpgradeLevel
        C8_CremeBruleeUpgradeLevel C8_EclairUpgradeLevel C8_CroissantUpgradeLevel SuperDuckFryerPurchased
        C8ExtraStoragePurchased C8Dec1Purchased C8Dec2Purchased C8Dec3Purchased C8Dec4Purchased C8Dec5Purchased C8Dec6Purchased
        C8Dec7Purchased C8Dec1UnlockPopUpShown C8Dec2UnlockPopUpShown C8Dec3UnlockPopUpShown C8Dec4UnlockPopUpShown
        C8Dec5UnlockPopUpShown C8Dec6UnlockPopUpShown C8Dec7UnlockPopUpShown IsAreaUnlockEffectPlayed
        """,
    ];
}
