/*
 * Plays tutorials from start to end and takes a picture of every teaching step. Kitchens are
 * entered in learning mode, and map tutorials are first led to the point where they begin. Both
 * then hand their game to ShootSteps, which shoots a step, does what the hand shows, and repeats
 * until no tutorial is left.
 */
namespace Simmerix.Dev;

/// <summary>Every kind of tutorial step, in the first kitchens and on the map, and the first lesson of each later one.</summary>
public sealed class TutorialsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        (int, string)[] places = [(1, "1A"), (1, "3A"), (1, "5A"), (1, "7A"), (1, "8A"), (2, "1A"), (3, "2A")];
        // Range(4, 5) means five locations from 4 on, so 4 to 8 each add their level 1A.
        foreach (var (location, level) in places.Concat(Enumerable.Range(4, 5).Select(location => (location, "1A"))))
        {
            using var game = TestGame.Learning(location, level);
            ShootSteps(gallery, game, $"kitchen-{location}-{level}");
        }

        ShootMap(gallery, "second-level", 1, "1A", game => game.WinOnPaper().ReturnToMap());
        ShootMap(gallery, "upgrade", 1, "3A", game => game.TapLevel(3));
        ShootMap(gallery, "replay", 1, "6A", game => game.WinOnPaper().ReturnToMap());
        ShootMap(gallery, "cards", 1, "10B", _ => { });
        ShootMap(gallery, "power-up", 2, "5A", game => game.TapLevel(5));
        ShootMap(gallery, "tasks", 2, "17A", _ => { }, TestGame.Everything);
    }

    /// <summary>
    /// The lead action takes the game from the map to where the tutorial starts, and does nothing
    /// if it starts by itself.
    /// </summary>
    private static void ShootMap(
        Gallery gallery, string name, int location, string level, Action<TestGame> lead, GameConfig? config = null)
    {
        using var game = TestGame.OnMap(location, level, config);
        // Must come before the lead action, whose taps and returns are what set the tutorial off.
        GameData.Instance.FTUE = true;
        lead(game);
        ShootSteps(gallery, game, $"map-{name}");
    }

    private static void ShootSteps(Gallery gallery, TestGame game, string name)
    {
        game.RunUntil(() => TestGame.Tutorial is not null);
        // The tutorial is read afresh on each round, as a step can end it or replace it. The
        // number goes up even when nothing is shot, so picture names may skip numbers.
        for (var step = 1; TestGame.Tutorial is { } view; step++)
        {
            // A step that isn't teaching may never show its lens, so the wait also ends for those.
            game.RunUntil(() => view.Lens.Active || !view.IsTeaching).Run(2.2f);
            if (view.IsTeaching)
                gallery.Shot($"tutorial-{name}-{step}");
            game.FollowHand();
        }
    }
}
