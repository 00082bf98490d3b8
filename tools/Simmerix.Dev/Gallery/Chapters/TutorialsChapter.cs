namespace Simmerix.Dev;

/// <summary>Every step of the first location's tutorials that shows something, and the map's.</summary>
public sealed class TutorialsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        foreach (var level in (string[])["1A", "3A", "5A", "7A", "8A"])
        {
            using var game = TestGame.Learning(1, level);
            ShootSteps(gallery, game, $"kitchen-{level}");
        }

        ShootMap(gallery, "second-level", 1, "1A", game => game.WinOnPaper().ReturnToMap());
        ShootMap(gallery, "upgrade", 1, "3A", game => game.TapLevel(3));
        ShootMap(gallery, "replay", 1, "6A", game => game.WinOnPaper().ReturnToMap());
        ShootMap(gallery, "cards", 1, "10B", _ => { });
        ShootMap(gallery, "power-up", 2, "5A", game => game.TapLevel(5));
        ShootMap(gallery, "tasks", 2, "17A", _ => { }, TestGame.Everything);
    }

    private static void ShootMap(
        Gallery gallery, string name, int location, string level, Action<TestGame> lead, GameConfig? config = null)
    {
        using var game = TestGame.OnMap(location, level, config);
        GameData.Instance.FTUE = true;
        lead(game);
        ShootSteps(gallery, game, $"map-{name}");
    }

    private static void ShootSteps(Gallery gallery, TestGame game, string name)
    {
        game.RunUntil(() => TestGame.Tutorial is not null);
        for (var step = 1; TestGame.Tutorial is { } view; step++)
        {
            game.RunUntil(() => view.Lens.Active || !view.IsTeaching).Run(2.2f);
            if (view.IsTeaching)
                gallery.Shot($"tutorial-{name}-{step}");
            game.FollowHand();
        }
    }
}
