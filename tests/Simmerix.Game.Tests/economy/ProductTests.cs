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

    [Fact]
    public void A_pack_without_a_shop_to_show_it_and_an_unknown_key_grant_and_count_nothing()
    {
        using var game = TestGame.Fresh();
        SetBalances();

        Purchaser.Instance.purchase(PURCHASE_ID.GEM_PACK_1);
        Purchaser.Instance.acutalConsumePurchase("no such product");

        game.Run(2);
        Assert.Equal((0, 0), (Data.GEM, AnalyticsData.TotalPurchases));
    }
}
