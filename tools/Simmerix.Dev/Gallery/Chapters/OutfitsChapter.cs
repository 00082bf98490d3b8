/*
 * Lays out the outfit pieces on contact sheets, then uses the shop in the same game: trying on,
 * unlocking by video, buying, and wearing the purchase into a level. The sheets come first but
 * already need the running game, which supplies the stage they are drawn on.
 */
namespace Simmerix.Dev;

/// <summary>The outfit shop, and every piece worn.</summary>
public sealed class OutfitsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.OnMap(2, "13A", TestGame.Everything).WithVideos();
        Pieces(gallery);

        // The coins are given before the shop opens, to pay for the purchase further down.
        GameData.Instance.AddCoins(2400);
        game.Tap(game.LevelPanel.OutfitButton).Run(1.5f);
        var shop = CharcterShopManager.instance!;
        foreach (var category in OutfitCategory.All)
        {
            // The step between the taps lets the shop change its cards, so the second tap lands on
            // the new category's card.
            game.Tap(shop.Tabs.Tabs[(int)category.Type]).Step().Tap(shop.Cards[1].Picture).Run(0.5f);
            gallery.Shot($"outfit-shop-{category.Name.ToLowerInvariant()}");
        }

        game.Tap(shop.Tabs.Tabs[2]);
        // Reports a watched video for hat 1 directly, without playing one.
        shop.OnHatVideoWatch(1);
        shop.List.ScrollTo(790);
        game.Run(1.5f);
        gallery.Shot("outfit-shop-locked");

        game.Tap(shop.Tabs.Tabs[0]).Step().Tap(shop.Cards[1].PriceButton).Run(1);
        gallery.Shot("outfit-confirmation");
        game.Tap(AvatarConfirmationMenu.instance!.BuyButton).Run(0.4f);
        gallery.Shot("outfit-bought");
        // The level is started after the purchase, and the wait ends once the hostess is on
        // screen.
        game.Back().Run(0.5f).StartLevel("13A").RunUntil(() => TestGame.Shown<ObjectiveLadyScript>().Any()).Run(2.2f);
        gallery.Shot("outfit-objective");
    }

    private static void Pieces(Gallery gallery)
    {
        foreach (var category in OutfitCategory.All)
        {
            // Dresses are drawn at twice the height of the other pieces.
            var height = category == OutfitCategory.Dress ? 480 : 240;
            gallery.Sheet(
                $"outfits-{category.Name.ToLowerInvariant()}",
                category.Cards.Select((_, id) => ($"{id}", new Node().With(MainCharacterParts.Modelling(category, id, height)))));
        }

        // There are more hats than anything else, so one outfit for each hat wears every piece.
        var outfits = OutfitCategory.Hat.Cards.Select((_, n) =>
            OutfitCategory.All.Aggregate(new Outfit(), (outfit, category) => outfit.With(category, n % category.Cards.Count)));
        // Piece numbers wrap around where a category has fewer cards than there are hats: with 4
        // cards, hat 6 goes with piece 2. The outfits are put together one by one as the sheet
        // asks for them.
        gallery.Sheet("outfits-worn", outfits.Select(outfit => ($"{outfit.Hat}", (Node)new MainCharacterParts(outfit))));
    }
}
