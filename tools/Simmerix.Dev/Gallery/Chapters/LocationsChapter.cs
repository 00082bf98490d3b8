namespace Simmerix.Dev;

/// <summary>Every location's scene bare and with all its decoratives, which are also shown alone and in its kitchen.</summary>
public sealed class LocationsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        for (var area = 0; area < Locations.Count; area++)
        {
            using var game = TestGame.Fresh(TestGame.Everything);
            if (Stage.Content.HasRig($"map/{Locations.Folder(area)}/scene"))
                Shoot(gallery, game, area, $"location-{Locations.Folder(area)}");
        }
    }

    private static void Shoot(Gallery gallery, TestGame game, int area, string name)
    {
        var art = new LocationArt(area);
        Stage.LoadScene(() => art);
        game.Run(4);
        gallery.Shot($"{name}-bare");

        game.BuyAllDecoratives(area);
        art.ShowDecoratives(forceRefresh: true);
        game.Run(1);
        gallery.Shot($"{name}-decorated");
        gallery.Sheet($"{name}-decoratives", [
            ("card", new Sprite(LocationArt.CardOf(area))),
            .. art.Decoratives.Select(view => (StringConstant.getDecorativeTittle(view.decorId), Tile(view.decorId))),
        ]);

        if (!KitchenData.Exists(area))
            return;
        BareKitchen.Show(game, area);
        game.Run(1);
        gallery.Shot($"{name}-kitchen");
    }

    private static Node Tile(DecorativeId id) => new Sprite(DecorativeAndPowerUpManager.PictureOf(id)).FitInto(220);
}
