/*
 * Checks the exact names, parameters and parameter order of the events that CustomAnalytics sends
 * to the services recorded by the test phone. The constructor gives a fresh game known balances
 * and a known last level, from which the expected texts are built. Happen clears the phone's
 * record and runs one moment, then Heard or InBrief turns what was recorded into text to compare.
 * The test of milestones leaves the record uncleared instead, since it counts events over several
 * restarts. Spellings in the expected texts are the ones sent and have to change together with the
 * sender.
 */
namespace Simmerix.Game.Tests.Analytics;

public sealed class AnalyticsEventTests : IDisposable
{
    /// <summary>
    /// Some events name this place, all zeros here, and others the last level stored in
    /// AnalyticsData. The two differ in each index, so an event that took the wrong source would
    /// not match.
    /// </summary>
    private const string Here = "Area Index=0, Level Index=0, SubLevel Index=0";
    private const string Last = "Area Index=2, Level Index=7, SubLevel Index=3";
    private const string GemsCoins = "Total Gems=11, Total Coins=22";
    /// <summary>
    /// Same values as GemsCoins in the other order. Texts are compared whole, so the order in which
    /// an event adds its parameters matters.
    /// </summary>
    private const string CoinsGems = "Total Coins=22, Total Gems=11";
    private const string Balances = $"{GemsCoins}, Supplies=5";
    private const string Standing = $"{Last}, PhyscialDay=1, {GemsCoins}";
    private const string SeaLounge = $"Area Name=Sea Lounge, Area Index=2, PhyscialDay=1, {GemsCoins}";
    private const string Room = "DecorRoomId=2, DecorRoomType=BedRoom";

    /// <summary>
    /// Field initializers run before the constructor body, so the GameData.Instance used there
    /// already belongs to this game.
    /// </summary>
    private readonly TestGame game = TestGame.Fresh();

    public AnalyticsEventTests()
    {
        var state = GameData.Instance;
        // The wallet is emptied before the fixed amounts are added, so the totals are 11 and 22
        // whatever a fresh game starts with. Energy is brought down to 5 by taking away the
        // surplus.
        state.SubGems(state.GEM);
        state.SubCoins(state.COIN);
        state.AddGems(11);
        state.AddCoins(22);
        state.SubEnergy(state.ENERGY - 5);
        (AnalyticsData.lastAreaIndex, AnalyticsData.lastLevelIndex, AnalyticsData.lastSubLevelIndex) = (2, 7, 3);
        (AnalyticsData.GemsDolarValue, AnalyticsData.GemsTotalPurchases) = (1, 4);
        (AnalyticsData.CoinsDolarValue, AnalyticsData.CoinsTotalPurchases) = (2, 9);
    }

    /// <summary>
    /// Looked up at each use, so code that runs after game.Restart asks for the current instance
    /// again.
    /// </summary>
    private static CustomAnalytics Hub => CustomAnalytics.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs a table of moments one after another in a single game, and order matters in places: the
    /// Facebook login reports AutoLogin until an attempt names MapScreen, which the failure and
    /// cancel rows then repeat. An empty expected text means that nothing may be sent, as for the
    /// start of level 3 in the FTUE. Two events from one moment are joined by a line break, as for
    /// a decorated room item.
    /// </summary>
    [Fact]
    public void Each_moment_reaches_every_service_with_its_name_and_parameters()
    {
        // Source and sink events carry the time, so their rows match only while the game's clock
        // reads the same here and in the loop below.
        var now = Util.getCurrentMillis();
        (Action Moment, string Expected)[] moments =
        [
            (Hub.GameLoadingStarted, $"Game Loading Started: {Last}"),
            (() => Hub.logGameLanguageSelectedEvent("German"), "Language Selected: Language=German"),
            (() => Hub.LocationStarted(2), $"Location Started: {SeaLounge}"),
            (() => Hub.LocationCompleted(2), $"Location Completed: {SeaLounge}"),
            (() => Hub.LocationStarsAchieved(2), $"Location All Star Achieved: {SeaLounge}"),
            (() => Hub.logDownloadEvent("France", 8), $"Download Cafe: Area Name=France, Area Index=8, {GemsCoins}"),
            (() => Hub.FTUE_Start(1, 1, 1), $"FTUE-1 Start(Level 1): Area Index=1, Level Index=1, SubLevel Index=1, {GemsCoins}"),
            (() => Hub.FTUE_Finish(1, 2, 1),
                $"FTUE-2 Finish(Level 2): Area Index=1, Level Index=2, SubLevel Index=1, {GemsCoins}"),
            (() => Hub.FTUE_Start(1, 3, 1), ""),
            (() => Hub.MittenCollected(2, 4, 3), $"MITTEN_Location_2_Win: Level Index=4, {Balances}"),
            (() => Hub.PurchaseLoaction(2, 2, 1), $"PURCHASE_Location_2: SubLevel Index=4, {Balances}"),
            (() => Hub.logGemsPurchasedEvent("g"),
                $"Gems Purchased: {Last}, Pack=g, {CoinsGems}, Dolar Value=1, Total_Purchases=4"),
            (() => Hub.logCoinPurchasedEvent("c"),
                $"Coins Purchased: {Last}, Pack=c, {CoinsGems}, Dolar Value=2, Total_Purchases=9"),
            (() => Hub.logSalePurchaseEvent("s", "Sale Mega Pack"), $"Sale Mega Pack: {Last}, Pack=s, {CoinsGems}"),
            (() => Hub.logPackPurchaseEvent("p", "Spin Wheel Pack"), $"Spin Wheel Pack: {Last}, Pack=p, {CoinsGems}"),
            (() => Hub.logUpgradeEvent("Oven", "France", 2, 90),
                $"Upgrades: Item Name=Oven, Area Name=France, Upgrade Index=2, Upgrade Price=90, {Last}, {GemsCoins}"),
            (() => Hub.BoosterPurchased(6), $"Booster Shop: Booster Name=Tip, {Standing}"),
            (() => Hub.DecorationUsed("Lamp"), $"Decoration Used: Decorative Name=Lamp, {Standing}"),
            (() => Hub.AvatarPurchased("Hat", 3), $"Avatar Purchased: Avtar Type=Hat, Avtar Id=3, {Standing}"),
            (Hub.LollyPopupUsed, $"LolliPop Used: {Standing}"),
            (Hub.logSupplyPurchasedEvent, $"Single Supply Added: {Last}, {CoinsGems}"),
            (Hub.logSupplyRefilledEvent, $"All Supply Refilled: {Last}, {CoinsGems}"),
            (Hub.logNeedMoreTimeClickedEvent, $"Need More Time clicked: {Here}"),
            (Hub.logNeedMoreCustomerClickedEvent, $"Need More Customer clicked: {Here}"),
            (() => Hub.logSourceEvent("Coins", 40, "Shop"), $"Source_Coins: Coins=40, {Here}, Time={now}, SourceLoc=Shop"),
            (() => Hub.logSinkEvent("Gems", 3, "Energy"), $"Sink_Gems: Gems=3, {Here}, Time={now}, SourceLoc=Energy"),
            (() => Hub.VideoAdsShown("Shop"), "Video_Ad_Shown: SourceLoc=Shop"),
            (() => Hub.HouseAdsShown("Map"), "House_Ad_Shown: SourceLoc=Map"),
            (() => Hub.StaticAdsShown("Map"), "Static_Ad_Shown: SourceLoc=Map"),
            (() => Hub.TrigerAdsShown("Map"), "Triger_Ad_Shown: SourceLoc=Map"),
            (() => Hub.WatchVideoGem("Shop"), $"Watch Video Gem: Screen=Shop, {Standing}"),
            (() => Hub.WatchVideoCoin("Shop"), $"Watch Video Coin: Screen=Shop, {Standing}"),
            (Hub.FacebookLoginSucess, "Facebook Login Sucess: SourceLoc=AutoLogin"),
            (() => Hub.FacebookLoginAttempt("MapScreen"), "Facebook Login Attempt: SourceLoc=MapScreen"),
            (Hub.FacebookLoginFailed, "Facebook Login Failed: SourceLoc=MapScreen"),
            (Hub.FacebookLoginCancel, "Facebook Login Cancel: SourceLoc=MapScreen"),
            (Hub.GuestLogin, $"Guest Login: {Last}"),
            (Hub.FriendInviteSent, $"FriendInviteSent: {Here}, {CoinsGems}"),
            (Promoting(0, Hub.CrossPromoOpen), $"OVELUNE_CROSSPROMO_OPENED: {Here}"),
            (Promoting(1, Hub.CrossPromoClicked), $"GLENDARY_CROSSPROMO_CLICKED: {Here}"),
            (Promoting(0, Hub.CrossPromoInstalled), $"OVELUNE_CROSSPROMO_INSTALLED: {Here}"),
            (() => Hub.RoomDecorOpened(2, "BedRoom"), $"Room Decor Opened: {Room}"),
            (() => Hub.RoomDecorCompleted(2, "BedRoom"), $"Room Decor Completed: {Room}"),
            (() => Hub.RoomDecorLiving(2, "BedRoom"), $"Room Decor Living: {Room}"),
            (() => Hub.RoomItemDecorated(2, "BedRoom", "Rug", 1),
                $"Room Item Decorated: {Room}, DecorRoomItem=Rug, DecorRoomOptionSelected=1\n"
                + "RoomItemDecorBedRoom: DecorName=Rug, DecorRoomOptionSelected=1"),
            (Hub.DailyTaskOnceOpened, $"Daily Task Once Open: {Here}, {CoinsGems}"),
            (Hub.DailyTaskAllTaskComplete, $"Daily Task All Task Complete: {Here}, {CoinsGems}"),
            (Hub.DailyServe_PopupShown, $"DailyServe_PopupShown: {Balances}"),
            (Hub.DailyServe_Started, $"DailyServe_Started: {Balances}"),
            (Hub.DailyServe_Completed, $"DailyServe_Completed: {Balances}"),
            (Hub.DailyServe_GoldenPackPurchase, $"DailyServe_GoldenPackPurchase: {Balances}"),
            (() => Hub.MainMenuButtonClick("Sale"), "MainMenuButtonClick: Button=Sale"),
            (() => Hub.CoinsShopButtonClick("COIN PACK 2"), "CoinsShopButtonClick: Button=COIN PACK 2"),
            (() => Hub.GemsShopButtonClick("GEM PACK 1"), "GemsShopButtonClick: Button=GEM PACK 1"),
        ];

        foreach (var (moment, expected) in moments)
        {
            Happen(moment);
            // Comparing the joined text also catches an extra, missing or reordered event.
            // Firebase is left out here because it hears events of its own, checked with the
            // milestones.
            Assert.All(["Engine", "Flurry", "Amplitude"], service => Assert.Equal(expected, string.Join('\n', Heard(service))));
        }

        // Combined delegates run in order, so the id is set just before its moment. Setting it
        // while the table is built would leave the last row's id in force for all of them.
        static Action Promoting(int sibling, Action moment) => (() => QuiboConstant.CROSS_PROMO_ID = sibling) + moment;
    }

    [Fact]
    public void Levels_are_reported_within_their_location_and_on_one_scale_across_locations()
    {
        // LevelStarted counts from zero while the calls further down count from one, so (1, 0, 0)
        // is location 2, level 1, sublevel 1. Location 2 begins at level 11 on the common scale,
        // and with three sublevels to a level its first sublevel is (11 - 1) * 3 + 1 = 31.
        Happen(() => Hub.LevelStarted(1, 0, 0));
        Assert.Equal(
            [
                $"SUBLEVEL_Location_2_Start: SubLevel Index=1, {Balances}",
                $"LEVEL_Location_2_Start: Level Index=1, {Balances}",
                $"Actual Level All Start: Actual Level Index=11, {Balances}, Area Index=2",
                $"Actual Sub Level All Start: Actual Sub Level Index=31, {Balances}, Area Index=2",
            ],
            Heard("Flurry"));
        // Amplitude gets the two events within the location but not the two on the common scale.
        Assert.Equal(Heard("Flurry")[..2], Heard("Amplitude"));

        // Within the location, level 4 and sublevel 2 give (4 - 1) * 3 + 2 = 11. On the common
        // scale location 3 adds 40 levels, so the level is 44 and the sublevel (44 - 1) * 3 + 2 =
        // 131.
        Assert.Equal("SUBLEVEL_Location_3_Win 11, Actual Level All Win 44, Actual Sub Level All Win 131",
            InBrief(() => Hub.logLevelLooseWon(3, 4, 2, won: true)));
        // Location 7 still counts within itself, (2 - 1) * 3 + 3 = 6, but reports 1 for both
        // numbers on the common scale.
        Assert.Equal("SUBLEVEL_Location_7_Loose 6, Actual Level All Loose 1, Actual Sub Level All Loose 1",
            InBrief(() => Hub.logLevelLooseWon(7, 2, 3, won: false)));
        // Location 5 adds 100 levels: level 101, and sublevel (101 - 1) * 3 + 2 = 302.
        Assert.Equal("SUBLEVEL_Location_5_Retry 2, Actual Level All Retry 101, Actual Sub Level All Retry 302",
            InBrief(() => Hub.logLevelRetry(5, 1, 2)));

        GameData.Instance.IncrementLevelPlayedCount();
        // With a play counted beforehand, starting the very first level sends nothing.
        Assert.Equal("", InBrief(() => Hub.LevelStarted(0, 0, 0)));
    }

    [Fact]
    public void An_installation_older_than_the_special_events_never_sends_them()
    {
        game.Restart();
        Assert.True(AnalyticsData.LogSpecialEvent);
        // A missing key marks an older installation. The restart that follows makes the game read
        // its settings again, and the flag must then stay off instead of being set as for a new
        // player.
        Stage.Settings.Delete("LogSpecialEvent");
        game.Restart();

        // The retry is still reported within its location, but without the two "Actual" events
        // that accompany it otherwise.
        Assert.Equal("SUBLEVEL_Location_1_Retry 2", InBrief(() => Hub.logLevelRetry(1, 1, 2)));
    }

    [Fact]
    public void Milestones_are_reported_once_and_counters_survive_restarts()
    {
        // The restart sits in the loop's step, so it also follows the third run, and the values
        // read at the end have been through storage. Happen is not used because it would clear the
        // events of earlier runs.
        for (var run = 0; run < 3; run++, game.Restart())
        {
            Hub.LocationStarted(2);
            Hub.LocationCompleted(2);
            Hub.LocationStarsAchieved(2);
            Hub.DailyTaskOnceOpened();
            AnalyticsData.SaveAreaLevel();
            AnalyticsData.SaveGemPurchaces();
            AnalyticsData.IncrementLooseCount();
            AnalyticsData.IncrementWonMatchCount();
            AnalyticsData.IncrementWonMatchCount();
        }

        string[] once = ["Game Launched", "Location Started", "Location Completed", "Location All Star", "Daily Task Once Open"];
        // A milestone sent again in a later run would make a second line with the same beginning
        // and fail Single.
        Assert.All(once, name => Assert.Single(Heard("Engine"), line => line.StartsWith(name)));
        Assert.Contains($"MatchesWon: WonMatchCount=2, PhyscialDay=1, {GemsCoins}", Heard("Engine"));
        // Three runs of two wins make six, and of those counts only 2 and 5 are reported here. The
        // lines end in a colon and a space because the events have no parameters.
        Assert.Equal(["SeaLounge_LocationCompleted: ", "Matches_Won_2: ", "Matches_Won_5: "], Heard("Firebase"));
        // The last level and the gem purchases come back as the constructor set them, since they
        // were saved, and the losses add up to one for each run.
        Assert.Equal(
            (7, 4, 3), (AnalyticsData.lastLevelIndex, AnalyticsData.GemsTotalPurchases, AnalyticsData.lastLevelLooseCount));
    }

    [Fact]
    public void Titles_line_up_with_their_identifiers_and_are_empty_beyond_them()
    {
        // Titles are found by an identifier's place, so one inserted or dropped would shift those
        // after it; the samples are spread out to notice that. Identifiers without a title, such
        // as 87, -1 or DUSTBIN, give an empty text and do not throw.
        Assert.Equal(["Coconut", "Vada", "Croissant", "", "Coctail Maker", "", "France", "", ""],
        [
            Hub.GetIngreDientTittle(INGREDIENTS_IDS.Coconut),
            Hub.GetIngreDientTittle(INGREDIENTS_IDS.R3_Raw_Wada),
            Hub.GetIngreDientTittle(INGREDIENTS_IDS.C8_Croissant),
            Hub.GetIngreDientTittle((INGREDIENTS_IDS)87),
            Hub.GetMachineTittle(MACHINE_IDS.C7_COCKTAIL_MACHINE),
            Hub.GetMachineTittle(MACHINE_IDS.DUSTBIN),
            CustomAnalytics.getAreaTittle(7),
            CustomAnalytics.getAreaTittle(-1),
            Hub.getBoosterTittle(9),
        ]);
    }

    private void Happen(Action moment)
    {
        // Cleared before the moment and not after, so the caller can still read the record, and
        // events from starting the game are dropped as well.
        game.Phone.Events.Clear();
        moment();
    }

    /// <summary>
    /// Keeps events and parameters in the order they were sent, as "Name: key=value, key=value".
    /// </summary>
    private List<string> Heard(string service) =>
    [
        .. from heard in game.Phone.Events
           where heard.Service == service
           select $"{heard.Name}: {string.Join(", ", heard.Parameters.Select(pair => $"{pair.Key}={pair.Value}"))}",
    ];

    /// <summary>Each event's name and first value.</summary>
    private string InBrief(Action moment)
    {
        Happen(moment);
        // One service is enough for a brief look. First throws on an event without parameters, so
        // this suits only moments whose events have at least one.
        var heard = game.Phone.Events.Where(heard => heard.Service == "Engine");
        return string.Join(", ", heard.Select(heard => $"{heard.Name} {heard.Parameters.First().Value}"));
    }
}
