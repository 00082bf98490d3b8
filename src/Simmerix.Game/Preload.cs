namespace Simmerix.Game;

/// <summary>Content worth reading ahead on another thread. It touches nothing but the library.</summary>
public static class Preload
{
    private static readonly string[] SharedArt = ["ui", "people", "effects", "kitchens/shared"];

    public static void Read(ContentLibrary content)
    {
        // The first table of each kind takes ten times as long as the rest, so the first location stands for all.
        content.Table<PlayerDesign>("design/player.json");
        Design<AREA_DATA>(content, 0, DesignFiles.Levels);
        Design<UpgradeTable>(content, 0, DesignFiles.Upgrades);
        Design<RECEIPE_DATA[]>(content, 0, DesignFiles.Recipes);
        content.Table<DecorativePlace[]>($"map/{Locations.Folder(0)}/places.json");
        content.Table<KitchenData>($"{KitchenData.FolderOf(0)}/kitchen.json");
        foreach (var folder in SharedArt)
            Art(content, folder);
    }

    /// <summary>What a location's kitchen reads as it opens, so that the frame that builds it does not wait for files.</summary>
    public static void Kitchen(ContentLibrary content, int area)
    {
        Design<AREA_DATA>(content, area, DesignFiles.Levels);
        Design<UpgradeTable>(content, area, DesignFiles.Upgrades);
        Design<RECEIPE_DATA[]>(content, area, DesignFiles.Recipes);
        Design<INGREDIENT_DATA[]>(content, area, DesignFiles.Ingredients);
        Design<Dictionary<RECEIPE_ID, float[][]>>(content, area, DesignFiles.Waiting);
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
