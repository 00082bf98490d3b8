namespace Simmerix.Game;

/// <summary>Content worth reading ahead on another thread. It touches nothing but the library.</summary>
public static class Preload
{
    private static readonly string[] SharedArt = ["ui", "people", "effects", "kitchens/shared"];

    public static void Read(ContentLibrary content)
    {
        // The first table of each kind takes ten times as long as the rest, so the first location stands for all.
        content.Table<PlayerDesign>("design/player.json");
        content.Table<AREA_DATA>(DesignFiles.PathOf(0, DesignFiles.Levels));
        content.Table<UpgradeTable>(DesignFiles.PathOf(0, DesignFiles.Upgrades));
        content.Table<RECEIPE_DATA[]>(DesignFiles.PathOf(0, DesignFiles.Recipes));
        content.Table<DecorativePlace[]>($"map/{Locations.Folder(0)}/places.json");
        content.Table<KitchenData>($"{KitchenData.FolderOf(0)}/kitchen.json");
        foreach (var folder in SharedArt)
        {
            _ = content.FigureNames(folder).Count();
            foreach (var file in content.List(folder, "*.svg"))
                content.Sheet(file[..^".svg".Length]);
        }
    }
}
