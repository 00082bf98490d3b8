namespace Simmerix.Dev;

/// <summary>One seeded run: the monkey has the game for a while, and then the bot must still be able to play it.</summary>
public static class MonkeyRun
{
    /// <summary>How far the player has come; a seed picks one of these, and one of the two configurations.</summary>
    private static readonly (int Location, string Level)[] Records =
        [(1, "1A"), (1, "3A"), (2, "8A"), (2, "30C"), (6, "1A"), (8, "20A")];

    /// <summary>The number of seeds in a row that try every record under both configurations.</summary>
    public static int Round => 2 * Records.Length;

    /// <exception cref="InvalidOperationException">Something broke; the message tells how it came about.</exception>
    /// <param name="diskFaults">The game's folder is a small disk of its own, which fills up and turns read-only.</param>
    public static void Play(int seed, int inputs, Action? onFault = null, bool diskFaults = false)
    {
        var config = seed % 2 == 0 ? TestGame.Everything : TestGame.Shipped;
        var (location, level) = Records[seed / 2 % Records.Length];
        using var disk = diskFaults ? SmallDisk.TryMount() ?? throw new InvalidOperationException("A small disk needs root.") : null;
        var game = new TestGame(config, disk?.Root);
        Monkey? monkey = null;
        var done = 0;
        Exception? fault = null;
        try
        {
            game.Host.Seed = seed;
            game.WithServer().Start();
            if (level != "1A" || location > 1)
                game.Reach(Math.Min(location, config.MaxAreaOpen), level).Restart();

            monkey = new Monkey(game, seed, disk);
            for (; done < inputs; done++)
                monkey.Act();
            if (disk is not null)
                monkey.MendDisk();
            new Campaign(Stage.QuitRequested ? game.Restart() : game, Skill.Normal).FinishAnyLevel();
        }
        catch (Exception broken)
        {
            fault = broken;
            game.Host.Log.Exceptions.Clear();
            onFault?.Invoke();
        }

        // Closing can fail too, on a disk that is still full or read-only; that must not swallow the report.
        var closing = Close(game, fault is null ? null : monkey, disk);
        if (fault is null && closing is null)
            return;
        var lately = string.Join("\n  ", monkey?.Lately ?? []);
        var story = string.Join("\nand then, as the game closed:\n", new[] { fault, closing }.OfType<Exception>());
        throw new InvalidOperationException($"Seed {seed} broke after {done} inputs:\n  {lately}\n{story}");
    }

    /// <param name="mending">The monkey whose disk is to be made whole first, after a fault that left it broken.</param>
    private static Exception? Close(TestGame game, Monkey? mending, SmallDisk? disk)
    {
        try
        {
            if (disk is not null)
                mending?.MendDisk();
            game.Dispose();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
