/*
 * Builds each location's scene and takes it through its states: bare, with its decoratives, and as
 * a kitchen if it has one. A contact sheet shows the decoratives alone. Each location gets a new
 * game, and one last game buys a decorative from the map.
 */
namespace Simmerix.Dev;

/// <summary>Every location's scene bare and with all its decoratives, which are also shown alone and in its kitchen.</summary>
public sealed class LocationsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        for (var area = 0; area < Locations.Count; area++)
            Shoot(gallery, area, $"location-{Locations.Folder(area)}");

        using var game = TestGame.OnMap(location: 1, level: "6A");
        // Single requires exactly one new decorative on the map and throws otherwise.
        game.Tap(TestGame.Shown<BgDecorationManager>().Single(view => view.isNewDecor)).Run(1);
        game.Tap(DecorativeMenu.instance!.Item!.Buy).Run(0.45f);
        gallery.Shot("location-decorative-bought");
    }

    private static void Shoot(Gallery gallery, int area, string name)
    {
        using var game = TestGame.Fresh(TestGame.Everything);
        var art = new LocationArt(area);
        // The scene is given this very object, so the decoratives added to art later appear in the
        // running scene.
        Stage.LoadScene(() => art);
        game.Run(4);
        gallery.Shot($"{name}-bare");

        var places = DecorativePlace.In(area);
        foreach (var place in places)
            art.Add(Picture(place)).At(place.At).Scale = new(place.Scale);
        game.Step();
        gallery.Shot($"{name}-decorated");
        gallery.Sheet($"{name}-decoratives", [
            ("card", new Sprite(LocationArt.CardOf(area))),
            .. places.Select(place => (StringConstant.getDecorativeTittle(place.Id), Picture(place).FitInto(220))),
        ]);

        // A location without kitchen data ends here, with two pictures and its sheet.
        if (!KitchenData.Exists(area))
            return;
        BareKitchen.Show(game.BuyAllDecoratives(area), area);
        game.Run(1);
        gallery.Shot($"{name}-kitchen");

        // Makes a new sprite on each call, because the scene and the sheet each need their own.
        Sprite Picture(DecorativePlace place) => new(DecorativeAndPowerUpManager.PictureOf(area, place.Id));
    }
}
