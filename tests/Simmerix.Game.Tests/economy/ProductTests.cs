using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.Economy;

public class ProductTests : EconomyTest
{
    [Fact]
    public void The_shipped_table_has_every_product_at_the_servers_own_price()
    {
        using var game = TestGame.Online();
        var shipped = Stage.Content.Table<PRODUCT[]>("economy/products.json");

        Assert.Equal(Enum.GetValues<PURCHASE_ID>().Where(id => id >= 0), shipped.Select(row => row.purchaseID));
        Assert.Distinct(shipped.Select(row => row.purchaseKey));
        Assert.All(shipped, row => Assert.Equal(row.price, Stage.Settings.GetString(row.purchaseKey + "Price")));
        Assert.Equal(shipped, Purchaser.Instance.prodcuts);
    }

    [Fact]
    public void Sound_server_values_outlive_a_restart_and_the_others_are_skipped()
    {
        using var game = TestGame.Fresh();
        var rows = Stage.Content.Table<PRODUCT[]>("economy/products.json");

        QuiboConstant.ApplyWelcome(JsonNode.Parse("""
            { "IAP_PRICE": ["$1", "€5", "", null, "€7"], "IAP_GIFT": [0, 77, -5, "many", null, 90] }
            """)!.AsObject());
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
        var (lollipops, customers) = (Data.LOLLIPOP, Data.EXTRA_CUTOMERS);
        var (product, granted) = goods switch
        {
            "spin" => (PURCHASE_ID.SPIN_PACK, (Func<bool>)(() => QuiboConstant.SPIN_PACK_PURCHASED)),
            "outfit offer" => (PURCHASE_ID.SALE_AVATAR_PACK, () => DressOwned(DressIdType.Dress_Id4)),
            "pack extras" => (PURCHASE_ID.VALUE_PACK, () => Data.LOLLIPOP == lollipops + 1),
            "winner set" => (PURCHASE_ID.WINNER_SET_PACK, () => Data.EXTRA_CUTOMERS == customers + 2),
            _ => (PURCHASE_ID.GEM_PACK_1, () => Data.GEM == Product(PURCHASE_ID.GEM_PACK_1).giftValue),
        };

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

    private static bool DressOwned(DressIdType dress) => Data.gameData.avatardata.getCard(dress) is DressData { IsDressPurchased: true };

    [Fact]
    public void A_pack_without_a_shop_to_show_it_and_an_unknown_key_grant_and_count_nothing()
    {
        using var game = TestGame.Fresh();
        SetBalances();

        // Counted as sold, a pack that no panel granted would be a failure reported as a sale.
        foreach (var pack in (PURCHASE_ID[])[PURCHASE_ID.GEM_PACK_1, PURCHASE_ID.SALE_STARTER_PACK, PURCHASE_ID.WINNER_SET_PACK])
            Purchaser.Instance.purchase(pack);
        Purchaser.Instance.acutalConsumePurchase("no such product");

        game.Run(2);
        Assert.Equal((0, 0), (Data.GEM, AnalyticsData.TotalPurchases));
    }
}
