/*
 * Checks what the server's configuration changes in the game, and which server addresses the
 * game's own configuration file may name. Several tests start a game, pass JSON to Welcome and
 * read the outcome from QuiboConstant and GameData; restarts in between show what was stored and
 * what waits for a later start. Others ask a running server, open store links on the test phone or
 * load a config.json. The values are static, so a game is created before the first Welcome.
 */
namespace Simmerix.Game.Tests.Online;

public sealed class RemoteConfigurationTests
{
    [Theory]
    [InlineData(-11)]
    [InlineData(5.5)]
    public void The_shipped_server_opens_the_shops_and_agrees_on_the_time_in_any_zone(double hoursFromUtc)
    {
        using var game = new TestGame().WithServer();
        game.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(hoursFromUtc), "", "");

        game.Start().AwaitWelcome().Ask(QUIBO_HTTP_STATE.GET_QUIBO_CURRENT_TIME);

        Assert.Equal(0, RewardManager.DifferenceTime);
        Assert.True(QuiboConstant.IS_SALE_ENABLE() && QuiboConstant.COIN_SHOP_ENABELED());
        Assert.True(QuiboConstant.GeneralVideos.IsLimited);
        Assert.False(QuiboConstant.CheckForForceUpdate());
        // The answer arrives through a callback while the game runs; if it does not come, null
        // fails the assertion just as false does.
        bool? reachable = null;
        GameData.Instance.Run(Util.isInternetAvailbale(answer => reachable = answer));
        game.Settle();
        Assert.True(reachable);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"SUPPLY_TIME":0,"SUPPLY_VALUE":-2,"SUPPLY_MAX_LIMIT":-5}""")]
    public void Unusable_supply_values_keep_the_ones_before_them(string later)
    {
        using var game = TestGame.Fresh();
        var ownLimit = GameData.Instance.EnergyMaxValue;
        Welcome("""{"SUPPLY_TIME":5000,"SUPPLY_VALUE":2,"SUPPLY_MAX_LIMIT":77}""");
        // A new limit waits for the next start: 77 is stored here, but the running game keeps its
        // own limit until the restart below.
        Assert.Equal(ownLimit, GameData.Instance.EnergyMaxValue);

        Welcome(later);
        game.Restart();

        Assert.Equal(
            (5000, 2, 77), (QuiboConstant.GetSuppliesTime(), QuiboConstant.SUPPLIES_REWARD, GameData.Instance.EnergyMaxValue));
    }

    [Fact]
    public void Video_allowances_start_at_once_count_down_and_refill_on_a_new_day()
    {
        using var game = TestGame.Fresh(TestGame.Everything);
        Assert.True(QuiboConstant.GeneralVideos.AllowsAnother);
        Assert.False(QuiboConstant.IsSoCloseVideoAllowed);

        // The entry named Default applies here, so general videos get 1 and not the 9 of
        // Elsewhere, and the so-close ones get 2.
        Welcome("""{"CONTRY_IDS":[{"CN":"Elsewhere","RVC":9},{"CN":"Default","RVC":1,"SocloseRVC":2}]}""");
        Assert.True(QuiboConstant.IsSoCloseVideoAllowed);
        QuiboConstant.GeneralVideos.Spend();
        QuiboConstant.SoCloseVideos.Spend();
        // Both allowances have been spent from, leaving 0 and 1. The new 4 must wait for the next
        // day, and the welcome after it, which has no Default entry, must not undo it.
        Welcome("""{"CONTRY_IDS":[{"CN":"Default","RVC":4,"SocloseRVC":2}]}""");
        Welcome("""{"CONTRY_IDS":[{"CN":"Elsewhere","RVC":9}]}""");

        // After 23 hours it is still day 1 and the counts stand; 2 more make 25, so day 2 refills
        // them to 4 and 2. The result screen's count is set by none of these welcomes and stays at
        // -1.
        game.Restart(TimeSpan.FromHours(23));
        Assert.False(QuiboConstant.GeneralVideos.AllowsAnother);
        Assert.Equal((1, 0, 1, -1), DayAndVideosLeft());
        game.Restart(TimeSpan.FromHours(2));
        Assert.Equal((2, 4, 2, -1), DayAndVideosLeft());

        static (int, int, int, int) DayAndVideosLeft() => (AnalyticsData.PhysicalDay, QuiboConstant.CurrentRewardedVideoCount,
            QuiboConstant.SoCloseCurrentRewardedVideoCount, QuiboConstant.ResultScreenCurrentRewardedVideoCount);
    }

    [Fact]
    public void Versions_compare_as_decimals_once_for_the_stored_one_and_once_for_the_servers()
    {
        using var game = TestGame.Fresh(TestGame.Shipped with { Version = "1.10" });
        Assert.False(QuiboConstant.CheckForForceUpdate());

        Welcome("""{"APP_VERSION":1.9,"ASSET_BUNDLE_VERSION":[6,2]}""");
        // As a decimal 1.10 is 1.1, which is below 1.9, though by its parts it would be the later
        // version. The second call answers false because the server's version is reported once.
        Assert.Equal([true, false], [QuiboConstant.CheckForForceUpdate(), QuiboConstant.CheckForForceUpdate()]);

        // The stored version is compared anew after a start, and the two bundle numbers come back
        // filled up with zeros to four.
        game.Restart();
        Assert.True(QuiboConstant.CheckForForceUpdate());
        Assert.Equal([6, 2, 0, 0], QuiboConstant.CafeServerAssetBundleVersion);
    }

    [Fact]
    public void A_version_written_with_two_points_is_never_held_back()
    {
        // Two points do not make a decimal number, so even a server version of 9 forces no update.
        using var game = TestGame.Fresh(TestGame.Shipped with { Version = "1.0.1" });
        Welcome("""{"APP_VERSION":9}""");
        Assert.False(QuiboConstant.CheckForForceUpdate());
    }

    /// <summary>
    /// The first value is 1 day, 1 hour, 1 minute and 1 second, of which the last two are dropped.
    /// The last is 59.999 seconds, cut to 59 and not rounded up to a minute.
    /// </summary>
    [Theory]
    [InlineData(90_061_000, "01d:01h")]
    [InlineData(3_600_000, "01h:00m")]
    [InlineData(59_999, "00m:59s")]
    public void A_duration_shows_its_two_largest_units(double milliseconds, string text) =>
        Assert.Equal(text, QuiboConstant.GetTimeStringfromMilliseconnds(milliseconds));

    [Fact]
    public void Rating_falls_back_from_the_market_to_the_servers_store_page()
    {
        using var game = TestGame.Online();

        QuiboConstant.RateUsPressed();

        var id = GameConfig.Current.Store.RateUsId;
        // Both links are recorded in the order tried, and the toast stays hidden because the
        // second one opened.
        Assert.Equal([$"market://details?id={id}", $"{ServerAddresses.Current!.Profile}store?id={id}"], game.Phone.OpenedLinks);
        Assert.Equal(0, Toaster.Instance.Box.Scale.X);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_store_page_that_cannot_be_opened_says_so_in_a_toast(bool online, bool browser)
    {
        using var game = online ? TestGame.Online().ToMap() : TestGame.OnMap();
        game.Phone.HasBrowser = browser;

        game.Tap(MapScreen.Instance.MoreGamesButton).Run(0.5f);
        var toast = Toaster.Instance;
        Assert.Equal((1, StringConstant.The_page_could_not_be_opened), (toast.Box.Scale.X, toast.Message.Text));

        // The first toast has to be gone, or the check after RateUsPressed could be met by the old
        // one.
        game.Run(4);
        Assert.Equal(0, toast.Box.Scale.X);
        QuiboConstant.RateUsPressed();
        game.Run(0.5f);
        Assert.Equal(1, toast.Box.Scale.X);
    }

    [Theory]
    [InlineData("\"none\"", null)]
    [InlineData("https://game.example", null)]
    [InlineData("http://127.0.0.1:8080/", null)]
    [InlineData("http://game.example/", "servers: profile")]
    [InlineData("\"elsewhere\"", "servers: expected")]
    public void The_servers_setting_allows_plain_http_only_on_this_machine(string setting, string? error)
    {
        using var game = new TestGame();
        // A setting that starts with a quote is already the whole JSON value of servers; any other
        // is an address, put in as the profile among otherwise valid https ones.
        var servers = setting[0] == '"' ? setting : $$"""
            { "profile": "{{setting}}", "profileKey": "a", "analytics": "https://a.example", "analyticsKey": "b",
              "packs": "https://b.example", "packsFallback": "https://c.example" }
            """;
        game.Files.WriteText("config.json", $$"""{ "servers": {{servers}} }""");

        var failure = Record.Exception(() => Desktop.Installation.LoadConfig(game.Files.PathOf("config.json")));

        if (error is null)
            Assert.Null(failure);
        else
            Assert.Contains(error, Assert.IsType<ContentException>(failure).Message);
    }

    /// <summary>
    /// Hands the configuration straight to the code that applies a welcome, so a test chooses the
    /// server's words without running one.
    /// </summary>
    private static void Welcome(string config) => QuiboConstant.ApplyWelcome(Json.ParseObject(config));
}
