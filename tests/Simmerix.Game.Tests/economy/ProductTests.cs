/*
 * Checks the product table against the server's values, and that nothing bought or won is lost
 * when the game dies while it is still flying to its balance. The crash tests share one pattern:
 * note the balances, buy or win something, run 0.1 seconds, call Start to bring the game up again
 * from what was stored, then call a delegate made before the crash. That delegate reads Data when
 * it is called, so it sees the reloaded state. A reward therefore has to be stored when it is
 * earned, not when its effect ends.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.Economy;

public class ProductTests : EconomyTest
{
    [Fact]
    public void The_shipped_table_has_every_product_at_the_servers_own_price()
    {
        using var game = TestGame.Online();
        var shipped = Stage.Content.Table<PRODUCT[]>("economy/products.json");

        // Compares in order and without gaps, because products are matched to server values by
        // their position.
        Assert.Equal(Enum.GetValues<PURCHASE_ID>().Where(id => id >= 0), shipped.Select(row => row.purchaseID));
        Assert.Distinct(shipped.Select(row => row.purchaseKey));
        Assert.All(shipped, row => Assert.Equal(row.price, Stage.Settings.GetString(row.purchaseKey + "Price")));
        // Once online, the server's values must leave the table exactly as shipped.
        Assert.Equal(shipped, Purchaser.Instance.prodcuts);
    }

    [Fact]
    public void Sound_server_values_outlive_a_restart_and_the_others_are_skipped()
    {
        using var game = TestGame.Fresh();
        var rows = Stage.Content.Table<PRODUCT[]>("economy/products.json");

        // The arrays are matched to products by index and each value is judged alone. Product 1
        // takes both values, 2 and 3 take neither, 4 takes the price, and 5 takes the gift though
        // the price array has already ended.
        QuiboConstant.ApplyWelcome(JsonNode.Parse("""
            { "IAP_PRICE": ["$1", "€5", "", null, "€7"], "IAP_GIFT": [0, 77, -5, "many", null, 90] }
            """)!.AsObject());
        // The values must come back from storage, as the welcome is not applied again.
        game.Restart();

        Assert.Equal(
            [
                rows[1] with { price = "€5", giftValue = 77 }, rows[2], rows[3], rows[4] with { price = "€7" },
                rows[5] with { giftValue = 90 },
            ],
            Purchaser.Instance.prodcuts[1..6]);
    }

    public static TheoryData<string> PaidGoods =>
        ["spin", "outfit offer", "pack extras", "gems on the map", "gems in a level", "winner set"];

    [Theory]
    [MemberData(nameof(PaidGoods))]
    public void What_was_paid_for_outlives_a_crash_even_before_it_has_landed(string goods)
    {
        var inLevel = goods is "gems in a level" or "winner set";
        using var game = inLevel ? TestGame.InKitchen(location: 1) : TestGame.OnMap();
        SetBalances();
        QuiboConstant.COIN_SHOP_ACTIVE = true;
        // Noted before the purchase, since the checks below compare against them after the
        // restart.
        var (lollipops, customers) = (Data.LOLLIPOP, Data.EXTRA_CUTOMERS);
        // Pairs each case with its product and a check that is run after the crash. The pack
        // extras are checked by the lollipop, as the gems have a case of their own.
        var (product, granted) = goods switch
        {
            "spin" => (PURCHASE_ID.SPIN_PACK, (Func<bool>)(() => QuiboConstant.SPIN_PACK_PURCHASED)),
            "outfit offer" => (PURCHASE_ID.SALE_AVATAR_PACK, () => DressOwned(DressIdType.Dress_Id4)),
            "pack extras" => (PURCHASE_ID.VALUE_PACK, () => Data.LOLLIPOP == lollipops + 1),
            "winner set" => (PURCHASE_ID.WINNER_SET_PACK, () => Data.EXTRA_CUTOMERS == customers + 2),
            _ => (PURCHASE_ID.GEM_PACK_1, () => Data.GEM == Product(PURCHASE_ID.GEM_PACK_1).giftValue),
        };

        // The panel that grants the product has to be open, or the purchase grants nothing.
        if (goods == "outfit offer")
            game.Map.OpenMinisPackPanel();
        if (goods is "pack extras" or "gems on the map")
            game.Map.OpenShopPanel(GameManager.GemsTab);
        Purchaser.Instance.purchase(product);
        // The gems are still in the air when the game dies.
        game.Run(0.1f);
        game.Start();

        Assert.True(granted());
    }

    /// <summary>
    /// A name is a scene, optionally followed by a comma and a moment. "Earned" dies when the
    /// reward is announced in the video, "flying" once the video is over; the name must match a
    /// case in both the test and Win.
    /// </summary>
    public static TheoryData<string> Winnings =>
    [
        "room shop pack", "room shop video, earned", "room shop video, flying", "room's free tickets",
        "map video, earned", "map video, flying", "map shop video, earned", "map shop video, flying",
        "level shop video, earned", "level shop video, flying", "level result video", "bonus result",
        "bonus result, collected", "refill with a save in its flight", "supply video, earned", "supply video, flying",
    ];

    /// <summary>
    /// Each place where something is bought or won, killed 0.1 s after it shows: after the restart it is owned, or else
    /// offered again, but never marked given or paid for without it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Winnings))]
    public void What_was_won_outlives_a_crash_in_every_scene(string place)
    {
        var (scene, _) = Split(place);
        // Opens the game at the scene where the reward is found; Win takes over from there.
        using var game = scene switch
        {
            "room shop pack" or "room shop video" => TestGame.InRoom(0),
            "room's free tickets" => TestGame.BeforeRooms(),
            "level shop video" or "supply video" => TestGame.InKitchen(1, "7A").WithVideos(),
            "level result video" => TestGame.OnMap(1, "7A").WithVideos().EnterKitchen(1, "7A").RunUntilPlayStarts(),
            "bonus result" => TestGame.BeforeBonusLevel().EnterBonusLevel(),
            _ => TestGame.OnMap(1, "5A").WithVideos(),
        };
        // The check is made before the crash, with the old balances in it, and asked after it.
        var owned = Win(game, place);
        game.Run(0.1f);
        game.Start();

        Assert.True(owned(), place);
    }

    /// <summary>
    /// A name without exactly one ", " is taken whole as the scene, with an empty moment.
    /// </summary>
    private static (string Scene, string Moment) Split(string place) =>
        place.Split(", ") is [var scene, var moment] ? (scene, moment) : (place, "");

    /// <summary>Gets the reward to where it shows, and says how to tell after a restart that it was not lost.</summary>
    private static Func<bool> Win(TestGame game, string place)
    {
        var (scene, moment) = Split(place);
        // Read before anything is won, so that each check can ask for the old balance plus the
        // reward.
        var (coins, gems, tickets) = (Data.COIN, Data.GEM, Data.TICKET);
        var (videoCoins, videoGems) = (Data.WatchVideoCoinValue, Data.WatchVideoGemValue);
        // Starts the video and stops at the moment asked for: as soon as the reward is announced,
        // with the video still up, or after it has been watched through.
        void Watch(Button button)
        {
            game.Tap(button).RunUntil(() => game.Video.Screen is not null, seconds: 1);
            if (moment == "earned")
                game.RunUntil(() => TestGame.ShownTexts().Contains(StringConstant.Reward_earned), seconds: 6);
            else
                game.WatchVideo();
        }

        switch (scene)
        {
            case "room shop pack":
                DecorManager.openShopFor(UNLOCK_TYPE.GEMS);
                game.Run(0.5f);
                // Buys directly, with the room's shop open to receive the pack.
                Purchaser.Instance.purchase(PURCHASE_ID.GEM_PACK_2);
                return () => Data.GEM == gems + Product(PURCHASE_ID.GEM_PACK_2).giftValue;
            case "room shop video":
                DecorManager.openShopFor(UNLOCK_TYPE.COINS);
                game.Run(0.5f);
                Watch(ShopManager.instance!.WatchVideoButton);
                return () => Data.COIN == coins + videoCoins;
            case "room's free tickets":
                game.EnterRoom(0).Tap(TestGame.Shown<RoomNotice>().Single().startButton);
                // The tickets set off in the frame that marks the room introduced, so both are saved by the crash.
                return () => (Data.TICKET, Data.IsRoomIntroduced(0)) == (tickets + DecorUIHandler.FreeTickets, true);
            case "map video":
                game.Map.OpenWatchVideoPopUpPanel();
                game.Run(0.5f);
                Watch(game.Map.WatchVideoPanel.Content.GemButton);
                return () => Data.GEM == gems + videoGems;
            case "map shop video":
                game.Map.OpenShopPanel(GameManager.CoinsTab);
                game.Run(0.5f);
                Watch(ShopManager.instance!.WatchVideoButton);
                return () => Data.COIN == coins + videoCoins;
            case "level shop video":
                UIManager.Instance.OpenShopPanel(GameManager.GemsTab);
                game.Run(0.5f);
                Watch(UIManager.Instance.Shop.WatchVideoButton);
                return () => Data.GEM == gems + videoGems;
            case "level result video":
                // A lost level pays nothing, and its video a share of what the level made.
                Constant.CurrentLevelCoins = 80;
                var result = game.FinishLevel(0);
                game.Run(6).Tap(result.VideoButton).WatchVideo();
                // Integer arithmetic rounds down, so 81 coins would give 56. It is worked out here
                // because the result screen will be gone after the crash.
                var share = result.CoinEarnedValue * 70 / 100;
                game.RunUntil(() => Stage.Find<ComboScript>() is not null, seconds: 1);
                return () => Data.COIN == coins + share;
            case "bonus result":
                // Sets the target and the expected coins to the same 400, and asks for the
                // matching gems before the level ends.
                var earned = Constant.CurrentLevelTarget = 400;
                var bonusGems = BonusLevelDeseigner.Instance.GemsFor(earned);
                game.BonusShell.OnGameOver();
                // Without "collected" the game dies with the result still on screen, and the
                // reward must be owned even so.
                if (moment == "collected")
                    game.Run(1).Tap(game.BonusShell.Result.CollectButton);
                return () => (Data.COIN, Data.GEM) == (coins + earned, gems + bonusGems);
            case "refill with a save in its flight":
                Data.SubEnergy(Data.ENERGY);
                // Brings the gems to exactly 50, whatever was held; the refill costs 10, which
                // leaves the 40 checked below.
                Data.AddGems(50 - gems);
                game.Map.OpenGetEnergyPanel();
                game.Run(0.5f).Tap(EnergyScreen.Instance!.RefillButton).Run(0.1f);
                // A save in mid-flight must hold both sides of the trade, the gems taken and the
                // supplies full, or a crash here would cost the player the difference.
                Data.saveData();
                return () => (Data.ENERGY, Data.GEM) == (Data.EnergyMaxValue, 40);
            default:
                // Empties the supplies, so the popup opens and the video's gift is the whole
                // balance checked.
                Data.SubEnergy(Data.ENERGY);
                Data.NotEnoughEnergy();
                game.Run(0.5f);
                Watch(UIManager.Instance.EnergyPopUp.VideoButton);
                return () => Data.ENERGY == Data.EnergyToPlayLevel;
        }
    }

    /// <summary>
    /// False when the avatar data has no such card or holds a card that is not a dress.
    /// </summary>
    private static bool DressOwned(DressIdType dress) => Data.gameData.avatardata.getCard(dress) is DressData { IsDressPurchased: true };

    [Fact]
    public void A_pack_without_a_shop_to_show_it_and_an_unknown_key_grant_and_count_nothing()
    {
        using var game = TestGame.Fresh();
        SetBalances();

        // Counted as sold, a pack that no panel granted would be a failure reported as a sale.
        foreach (var pack in (PURCHASE_ID[])[PURCHASE_ID.GEM_PACK_1, PURCHASE_ID.SALE_STARTER_PACK, PURCHASE_ID.WINNER_SET_PACK])
            Purchaser.Instance.purchase(pack);
        // A key that matches no product must be passed over without an exception.
        Purchaser.Instance.acutalConsumePurchase("no such product");

        game.Run(2);
        // The sales count has to stay at zero along with the gems.
        Assert.Equal((0, 0), (Data.GEM, AnalyticsData.TotalPurchases));
    }
}
