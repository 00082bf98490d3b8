using System.Runtime.CompilerServices;

namespace Simmerix.Dev;

// A step played again and again, broken off at each of its changes on disk.
public sealed partial class TestGame
{
    /// <summary>
    /// Plays a step once to count its changes on disk, then again from the same start for each of them: killed after that
    /// many changes, for every count from none to all, and with that change refused and the disk taking the rest. A killed
    /// game sends nothing more either, though the step plays on (<see cref="IsCutOff"/>). After each, the game starts again
    /// on what the disk holds and <paramref name="check"/> looks at it, told what was done.
    /// </summary>
    /// <param name="prepare">Makes the same game each time, ready for the step.</param>
    /// <returns>How many changes the step made.</returns>
    public static int AtEveryChange(Func<TestGame> prepare, Action<TestGame> step, Action<TestGame, DiskFault> check)
    {
        int count;
        using (var game = prepare())
        {
            var counting = DiskFault.Counting();
            game.Files.Gate = counting.Allows;
            step(game);
            game.Files.Gate = null;
            count = counting.Changes.Count;
        }
        if (count == 0)
            throw new InvalidOperationException("The step wrote nothing, so nothing can break it off.");

        for (var changes = 0; changes <= count; changes++)
            BreakOff(prepare, step, check, DiskFault.KillAfter(changes));
        for (var change = 1; change <= count; change++)
            BreakOff(prepare, step, check, DiskFault.Refuse(change));
        return count;
    }

    // The runs of this game, counted by its starts, and the one that a kill struck.
    private int run;
    private int? killedRun;

    /// <summary>
    /// Whether a kill has struck this run of the game while it plays a step broken off: its disk stays as the kill left it,
    /// and nothing more that it sends goes out, so that a server hears only what the game said before it died.
    /// </summary>
    public bool IsCutOff => killedRun == run;

    /// <summary>Runs until the condition holds, answering the notice that a save failed as a player would, each time it shows.</summary>
    /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
    public TestGame RunPastSaveNotices(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(condition, seconds, what, () =>
        {
            if (SaveNotice.Existing?.Alert is { } alert && CanTap(alert.Ok))
                Tap(alert.Ok);
            else
                Host.Step();
        });

    /// <summary>Reads every notice of what became of the save, as a player would, and answers what they said.</summary>
    public List<string> ReadSaveNotices()
    {
        List<string> read = [];
        for (var alert = SaveNotice.Existing?.Alert; alert is { Active: true }; Tap(alert.Ok).Step())
            read.Add(alert.Message.Text);
        return read;
    }

    private static void BreakOff(Func<TestGame> prepare, Action<TestGame> step, Action<TestGame, DiskFault> check, DiskFault fault)
    {
        using var game = prepare();
        game.Files.Gate = change =>
        {
            var allowed = fault.Allows(change);
            if (fault.HasKilled)
                game.killedRun ??= game.run;
            return allowed;
        };
        try
        {
            step(game);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{fault}, the step itself failed: {failure.Message}", failure);
        }
        game.Files.Gate = null;
        // What a game does on a disk that no longer changes is no concern of its next run; a refused write must be handled.
        if (fault.IsKill)
            game.Host.Log.Exceptions.Clear();
        else
            game.ThrowLoggedExceptions();
        game.Start();
        try
        {
            check(game, fault);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{fault}: {failure.Message}", failure);
        }
    }

    // Fails every request of the run that it serves once a kill has struck that run, and every one while the server is down.
    private sealed class CutOffLine(TestGame game) : DelegatingHandler
    {
        private readonly int run = game.run;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (game.killedRun == run)
                throw new HttpRequestException("The game was killed.");
            if (game.IsServerDown)
                throw new HttpRequestException($"Connection refused ({request.RequestUri?.Authority})");
            return base.SendAsync(request, cancellation);
        }
    }
}
