namespace Simmerix.Game;

/// <summary>Content worth reading ahead on another thread. It touches nothing but the library.</summary>
public static class Preload
{
    private static readonly string[] SharedArt = ["ui", "people", "effects", "kitchens/shared"];

    public static void Read(ContentLibrary content)
    {
        content.Table<PlayerDesign>("design/player.json");
        // The first kitchen reads the dishes of every location at once.
        for (var area = 0; area < Locations.Count; area++)
        {
            Design<RECEIPE_DATA[]>(content, area, DesignFiles.Recipes);
            Design<Dictionary<RECEIPE_ID, float[][]>>(content, area, DesignFiles.Waiting);
            Design<INGREDIENT_DATA[]>(content, area, DesignFiles.Ingredients);
        }

        // The first table of each kind takes ten times as long as the rest, so the first location stands for all.
        Design<UpgradeTable>(content, 0, DesignFiles.Upgrades);
        content.Table<DecorativePlace[]>($"map/{Locations.Folder(0)}/places.json");
        content.Table<KitchenData>($"{KitchenData.FolderOf(0)}/kitchen.json");
        foreach (var folder in SharedArt)
            Art(content, folder);
    }

    /// <summary>What the map reads as it opens: the level table of every location that can open, to count its keys.</summary>
    public static void Map(ContentLibrary content, int openLocations)
    {
        for (var area = 0; area < openLocations; area++)
            Design<AREA_DATA>(content, area, DesignFiles.Levels);
    }

    /// <summary>What a location's kitchen reads as it opens, so that the frame that builds it does not wait for files.</summary>
    public static void Kitchen(ContentLibrary content, int area)
    {
        Design<AREA_DATA>(content, area, DesignFiles.Levels);
        Design<UpgradeTable>(content, area, DesignFiles.Upgrades);
        Design<Dictionary<string, REWARD_DATA>>(content, area, DesignFiles.Rewards);
        var folder = KitchenData.FolderOf(area);
        if (!content.Exists($"{folder}/kitchen.json"))
            return;
        content.Table<KitchenData>($"{folder}/kitchen.json");
        if (content.Exists($"{folder}/tutorials.json"))
            content.Table<Dictionary<HELP_ID, HELP_STEPS[]>>($"{folder}/tutorials.json");
        Art(content, folder);
    }

    private static void Design<T>(ContentLibrary content, int area, string file) where T : class
    {
        if (content.Exists(DesignFiles.PathOf(area, file)))
            content.Table<T>(DesignFiles.PathOf(area, file));
    }

    private static void Art(ContentLibrary content, string folder)
    {
        _ = content.FigureNames(folder).Count();
        foreach (var file in content.List(folder, "*.svg"))
            content.Sheet(file[..^".svg".Length]);
    }
}
