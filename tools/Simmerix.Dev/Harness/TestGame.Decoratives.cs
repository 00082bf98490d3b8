/*
 * Furnishes a location by writing wins up to its furthest unlock and then recording the purchases;
 * WriteWin in turn calls SkipDecorativePopups after each win.
 */
namespace Simmerix.Dev;

// Furnishing a cafe.
public sealed partial class TestGame
{
    /// <summary>Makes a location current, opens the levels that its decoratives need, and marks them all as bought.</summary>
    public TestGame BuyAllDecoratives(int areaIndex)
    {
        var rows = DecorativeAndPowerUpManager.Instance.AreaDecoratives[areaIndex].decoratives;
        var designer = LevelDesigner.Instance;
        designer.AreaIndex = areaIndex;
        // UnlockLevel counts from 1, so level 3 with sub-level 2 takes 2 * PerLevel + 2 wins; the
        // row that needs most decides for all.
        var wins = rows.Max(row => (row.UnlockLevel - 1) * SubLevelId.PerLevel + row.UnlockSubLevel);
        for (var win = 0; win < wins; win++)
        {
            (designer.LevelIndex, designer.SubLevelIndex) = Math.DivRem(win, SubLevelId.PerLevel);
            WriteWin();
        }

        foreach (var row in rows)
            GameData.Instance.PurChaseDecorative(row.decorativeId);
        GameRewardDesigner.OpenObjectiveScreen = false;
        return this;
    }

    private static void SkipDecorativePopups()
    {
        var table = DecorativeAndPowerUpManager.Instance;
        foreach (var id in table.Here.decoratives.Select(row => row.decorativeId))
        {
            // Locked decoratives stay unmarked, so a later win that unlocks them marks them then.
            if (table.IsDecorativeUnlocked(id) && !GameData.Instance.IsDecorativeUnlockPopUpShown(id))
                GameData.Instance.SetDecorativeUnlockPopUpShown(id);
        }
    }
}
