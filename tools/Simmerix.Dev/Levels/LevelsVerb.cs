/*
 * Turns each location's plan into its level and waiting tables, overwrites those files in the
 * content folder and prints a row per level. A game is started first because the drafts price
 * their orders from the running game's recipe and upgrade tables. Each location is written before
 * its drafts are printed.
 */
namespace Simmerix.Dev;

/// <summary>Remakes every location's generated tables from its plan, and prints what they come to.</summary>
public sealed class LevelsVerb : IVerb
{
    public string Usage => "levels";

    public string Summary => "Remakes the level tables from the plans in content/design, and prints targets and coins.";

    public int Run(Arguments arguments)
    {
        arguments.End();
        using var game = TestGame.Fresh();
        for (var area = 0; area < Locations.Count; area++)
        {
            if (LocationPlan.Read(area) is not { } plan)
                continue;
            var location = new GeneratedLocation(area, plan);
            foreach (var (name, text) in location.Files())
                File.WriteAllText(Stage.Content.PathOf(name), text);
            Print(location);
        }
        return 0;
    }

    private static void Print(GeneratedLocation location)
    {
        Console.WriteLine($"\n{Locations.Folder(location.Area),-9}{"A",-31}{"B",-31}{"C",-31}{"earned",7}{"spent",7}");
        foreach (var (level, drafts) in location.Drafts.Chunk(SubLevelId.PerLevel).Index())
        {
            // Earned stops short of this level's own wins, while spent includes the upgrades
            // recommended for it, so level 1 shows 0 earned beside the price of its upgrades.
            var purse = $"{Budget.EarnedBefore(location, level),7}{Budget.SpentBy(location.Area, level),7}";
            Console.WriteLine($"{level + 1,-9}{string.Concat(drafts.Select(draft => $"{Describe(draft),-31}"))}{purse}");
        }
    }

    private static string Describe(SubLevelDraft draft)
    {
        var subLevel = draft.Build();
        var limit = subLevel.MaxLevelTime > 0 ? $"{draft.Seconds} s" : $"{subLevel.currentCustomers.Count} guests";
        return $"{subLevel.MaxLevelTarget,4} {subLevel.LevelTargetType,-5} in {limit}";
    }
}
