namespace Simmerix.Game.Map;

/// <summary>Turns a pack's files into content, and makes sure that it is a kitchen that can be played.</summary>
public static class PackContent
{
    /// <summary>Whether an exception says no more than that a pack, or the disk under it, is bad.</summary>
    public static bool IsPackFailure(Exception exception) =>
        exception is ContentException or InvalidDataException or NotSupportedException || DataFolder.IsDiskFailure(exception);

    /// <summary>Serves the location's kitchen from the pack's folder and from nowhere else, whatever that holds now.</summary>
    public static void Mount(LocationPack pack) => Stage.Content.Mount(pack.ContentFolder, Stage.Files.PathOf(pack.OpenedPath));

    /// <summary>Lays the scene and the assets out afresh, mounts them and reads them through.</summary>
    public static void Open(LocationPack pack)
    {
        var folder = Stage.Files.PathOf(pack.OpenedPath);
        LoadAssetBundle.DeleteDirectory(folder);
        SafeZip.Extract(Stage.Files.PathOf(pack.assetPath), folder);
        File.Copy(Stage.Files.PathOf(pack.scenePath), Path.Combine(folder, "kitchen.json"), overwrite: true);
        Mount(pack);
        CheckSheets(pack);
        CheckKitchen(pack);
    }

    /// <summary>Builds each figure once, which finds any missing picture, clip or part. Too slow for every start.</summary>
    public static void CheckFigures(LocationPack pack)
    {
        foreach (var name in Stage.Content.FigureNames(pack.ContentFolder))
            _ = new Figure(name);
    }

    private static void CheckSheets(LocationPack pack)
    {
        foreach (var file in Stage.Content.List(pack.ContentFolder, "*.svg"))
        {
            var outside = Stage.Content.Sheet(file[..^".svg".Length]).SheetsUsed.FirstOrDefault(used =>
                !used.StartsWith(pack.ContentFolder + "/", StringComparison.Ordinal) || used.Contains('$'));
            if (outside is not null)
                throw new ContentException($"{file} refers to {outside}, which is not in the pack");
        }
    }

    private static void CheckKitchen(LocationPack pack)
    {
        var kitchen = KitchenData.Load(pack.AreaIndex);
        _ = KitchenScene.CameraNamed(kitchen.Camera);
        if (kitchen.Seats.Select(seats => seats?.Count).ToArray() is not [1, 2, 3, 4])
            throw new ContentException($"{pack.ContentFolder} needs seats for one to four customers");
        if (kitchen.Machines.Contains(null) || kitchen.Scenery.Contains(null))
            throw new ContentException($"{pack.ContentFolder} has an empty entry");
        foreach (var machine in kitchen.Machines)
            _ = MachineCatalog.Create(machine.machinePrefeb);
    }
}
