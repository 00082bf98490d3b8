/*
 * Declares the map's popups, one property for each, which the commands, the flags and the back key
 * then use. A declaration hands over a factory for the content, the traits joined with a bar and,
 * where it matters, a depth. The initializers run while the manager is being constructed, so they
 * cannot use its other instance members. The two reward popups at the end are adopted on first use
 * instead, because their schedulers show them. A new popup also needs its flag, its commands and a
 * row in the back key's table.
 */
using static Simmerix.Game.Map.PopupTraits;

namespace Simmerix.Game.Map;

// The table of the map's popups.
public sealed partial class GameManager
{
    // Levels and locations
    public MapPopup<StartScreen> TargetPanel { get; } = popups.Declare(() => new StartScreen(), BackdropLast | TurnsWheel);
    /// <summary>
    /// OpenAreaLevelMenu closes this once a location is chosen, but tests Active first, as it can
    /// be reached without the cards showing.
    /// </summary>
    public MapPopup<AreaSelectionScreen> CardPanel { get; } =
        popups.Declare(() => new AreaSelectionScreen(), FrameFirst | TurnsWheel);
    public MapPopup<DownloadMenu> DownloadPanel { get; } = popups.Declare(() => new DownloadMenu(), BackdropLast);
    /// <summary>
    /// Shared by the replay hint and the daily task notice, told apart by PopUpId. The back key is
    /// swallowed while it is open.
    /// </summary>
    public MapPopup<HintMenu> HintPanel { get; } = popups.Declare(() => new HintMenu(), BackdropLast);
    public MapPopup<GlovesHelpPopUp> GlowsHelpPanel { get; } = popups.Declare(() => new GlovesHelpPopUp());

    // Notices and settings
    public MapPopup<AlertMenu> AlertPanel { get; } =
        popups.Declare(() => new AlertMenu(), FrameFirst | AlwaysShrinks, PopupDepth.Alert);
    /// <summary>
    /// Same depth as AlertPanel, but IsPopUpOpen leaves it out, so it does not hold back the
    /// automatic popups as AlertPanel does.
    /// </summary>
    public MapPopup<AvatarAlertMenu> AvatarAlertPanel { get; } =
        popups.Declare(() => new AvatarAlertMenu(), FrameFirst | BackdropLast, PopupDepth.Alert);
    /// <summary>
    /// Heads the back key's table with no action, so the key can neither close it nor reach
    /// anything else while it is open.
    /// </summary>
    public MapPopup<ForceUpdateMenu> ForceUpdatePanel { get; } =
        popups.Declare(() => new ForceUpdateMenu(), BackdropLast, PopupDepth.Update);
    /// <summary>
    /// One of the four popups that HideRivalPopups keeps apart, with the shop, energy and games
    /// service ones.
    /// </summary>
    public MapPopup<QuitMenu> QuitPanel { get; } = popups.Declare(() => new QuitMenu(), BackdropLast | TurnsWheel);
    public MapPopup<SettingManager> SettingPanel { get; } = popups.Declare(() => new SettingManager(), FrameFirst | TurnsWheel);
    public MapPopup<LanguageSelectionHandler> LanguagePanel { get; } =
        popups.Declare(() => new LanguageSelectionHandler(), BackdropLast);

    // Spending
    public MapPopup<ShopManager> ShopPanel { get; } =
        popups.Declare(() => new ShopManager(), BackdropLast | TurnsWheel | KeepsCounters);
    /// <summary>
    /// Followed through Constant.CurrentState rather than a flag: the back key tests for
    /// UPGRADE_SCREEN, and CloseAllPanelExceptLevel restores the previous state when it hides this
    /// panel.
    /// </summary>
    public MapPopup<FoodUpgradeManager> UpgradePanel { get; } =
        popups.Declare(() => new FoodUpgradeManager(), TurnsWheel | KeepsCounters);
    /// <summary>
    /// While this or DecorativePanel is open, IsOccupied holds: a won key waits and ISAllowClick
    /// turns down presses on levels.
    /// </summary>
    public MapPopup<DecorativeListMenu> DecorativeListPanel { get; } =
        popups.Declare(() => new DecorativeListMenu(), KeepsCounters);
    public MapPopup<DecorativeMenu> DecorativePanel { get; } =
        popups.Declare(() => new DecorativeMenu(), FrameFirst | BackdropLast | TurnsWheel | KeepsCounters);
    public MapPopup<StarterPack> StarterPackPanel { get; } = popups.Declare(() => new StarterPack(), TurnsWheel);
    public MapPopup<MinisPack> MinisPackPanel { get; } = popups.Declare(() => new MinisPack(), TurnsWheel);
    public MapPopup<GrandPack> GrandPackPanel { get; } = popups.Declare(() => new GrandPack(), TurnsWheel);
    public MapPopup<MegaPack> MegaPackPanel { get; } = popups.Declare(() => new MegaPack(), TurnsWheel);

    // Daily features
    public MapPopup<EnergyScreen> EnergyPanel { get; } =
        popups.Declare(() => new EnergyScreen(), BackdropLast | TurnsWheel | KeepsCounters);
    public MapPopup<SupplyGift> SupplyGiftPanel { get; } = popups.Declare(() => new SupplyGift());
    /// <summary>
    /// First of three in a chain: this one, the offer to double, then the congratulation. Hiding a
    /// popup does not clear its flag, so the later steps set IsOpen to false themselves; otherwise
    /// IsPopUpOpen would go on holding back the automatic popups.
    /// </summary>
    public MapPopup<RewardScreen> DailyBonusPanel { get; } = popups.Declare(() => new RewardScreen(), AlwaysShrinks);
    public MapPopup<ExtraRewardScreen> ExtraRewardPanel { get; } = popups.Declare(() => new ExtraRewardScreen(), AlwaysShrinks);
    public MapPopup<Congratulations> CongratulationPanel { get; } =
        popups.Declare(() => new Congratulations(), AlwaysShrinks | KeepsCounters);
    /// <summary>
    /// The back key calls CloseWheel on the content, so the wheel handles that press itself.
    /// </summary>
    public MapPopup<FortuneWheel> SpinWheelPanel { get; } = popups.Declare(() => new FortuneWheel(), TurnsWheel);
    public MapPopup<DailyTaskMenu> DailyTaskPanel { get; } =
        popups.Declare(() => new DailyTaskMenu(), TurnsWheel | KeepsCounters);
    public MapPopup<StartBonusLevel> BonusPanel { get; } =
        popups.Declare(() => new StartBonusLevel(), AlwaysShrinks | TurnsWheel);

    // Outfits and rooms
    public MapPopup<CharcterShopManager> CharcterShopPanel { get; } =
        popups.Declare(() => new CharcterShopManager(), TurnsWheel | KeepsCounters);
    public MapPopup<AvatarConfirmationMenu> AvatarConfirmationPanel { get; } =
        popups.Declare(() => new AvatarConfirmationMenu(), FrameFirst | BackdropLast | KeepsCounters);
    /// <summary>
    /// Swallows the back key. CloseRoomIntroPanel can be refused during a tutorial,
    /// CloseRoomFTUEPanel cannot.
    /// </summary>
    public MapPopup<RoomIntroduction> RoomIntroPanel { get; } = popups.Declare(() => new RoomIntroduction(), TurnsWheel);
    public MapPopup<RoomUnlock> RoomUnlockPanel { get; } = popups.Declare(() => new RoomUnlock(), TurnsWheel);
    public MapPopup<RoomSelectionScreen> RoomCardPanel { get; } =
        popups.Declare(() => new RoomSelectionScreen(), AlwaysShrinks | TurnsWheel);

    // Videos and social services
    public MapPopup<GemWatchVideoPopUp> GemsWatchVideoPanel { get; } =
        popups.Declare(() => new GemWatchVideoPopUp(), BackdropLast | TurnsWheel | KeepsCounters);
    public MapPopup<WatchVideoPopUp> WatchVideoPanel { get; } =
        popups.Declare(() => new WatchVideoPopUp(), BackdropLast | KeepsCounters);
    /// <summary>
    /// AreaPurchaseSucess waits for this to become inactive before it unlocks the location, so its
    /// closing must end with Active false.
    /// </summary>
    public MapPopup<OvelunePopUp> ovAdsPanel { get; } = popups.Declare(() => new OvelunePopUp());
    public MapPopup<GooglePlayServiceScreen> GpsPanel { get; } =
        popups.Declare(() => new GooglePlayServiceScreen(), BackdropLast | TurnsWheel);
    /// <summary>
    /// Both boards have the same content type; the factory alone decides whether achievements or
    /// scores are listed, and OpenGpsBoard picks between the two.
    /// </summary>
    public MapPopup<GamesServiceBoard> GpsAchievementsPanel { get; } = popups.Declare(GamesServiceBoard.Achievements);
    public MapPopup<GamesServiceBoard> GpsScoresPanel { get; } = popups.Declare(GamesServiceBoard.Scores);
    /// <summary>
    /// Can be on screen before its flag is set, which is why AnyPopUpOpen and the back key also
    /// test Active.
    /// </summary>
    public MapPopup<FbLoginPopUp> FaceBookPanel { get; } =
        popups.Declare(() => new FbLoginPopUp(), TurnsWheel, PopupDepth.Login);
    /// <summary>
    /// The open and close commands named after this popup are empty, so calling them does not
    /// change its flag. While the flag is set, the back key is swallowed.
    /// </summary>
    public MapPopup<FaceBookLoginPopUpScript> FacebookLoginPanel { get; } = popups.Declare(() => new FaceBookLoginPopUpScript());
    public MapPopup<FaceBookContinuePopUpScript> FacebookContinuePanel { get; } =
        popups.Declare(() => new FaceBookContinuePopUpScript(), TurnsWheel);
    public MapPopup<GiftManager> SocialPanel { get; } = popups.Declare(() => new GiftManager());
    public MapPopup<InviteAcceptedPopUpHandler> InvitePanel { get; } =
        popups.Declare(() => new InviteAcceptedPopUpHandler(), TurnsWheel);

    /// <summary>The popup of a level's rewards, which its scheduler switches on.</summary>
    public GameRewardScreen GameRewardPanel => field ??= popups.Adopt(new GameRewardScreen(), PopupDepth.Reward);

    /// <summary>The popup of the wheel's prize, which its scheduler shows and hides.</summary>
    public SpinRewardScreen SpinRewardPanel => field ??= popups.Adopt(new SpinRewardScreen(), PopupDepth.Reward);
}
