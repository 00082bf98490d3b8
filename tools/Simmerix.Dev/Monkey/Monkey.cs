/*
 * Plays a TestGame at random and checks it after each deed. Act is one round: it draws a deed by
 * weight, records it, steps the game a few frames, then throws if an exception was logged or a
 * check fails. The draws share one seeded Dice, so an added or removed draw changes everything
 * that follows it for a given seed. The disk deeds and the save check take part only when a
 * SmallDisk is given.
 */
namespace Simmerix.Dev;

/// <summary>Does to the game whatever a player, a cat or a clock could, at random but repeatably.</summary>
public sealed class Monkey
{
    private const int Remembered = 40;

    private readonly TestGame game;
    private readonly Dice dice;
    private readonly Queue<string> lately = new();
    private readonly (int Weight, Func<string> Act)[] deeds;

    private readonly SmallDisk? disk;
    /// <summary>
    /// Follows the last MakeReadOnly call, so that filling and emptying are skipped while the disk
    /// is locked.
    /// </summary>
    private bool readOnly;

    /// <param name="disk">The game's own folder, which the monkey may fill up or turn read-only.</param>
    public Monkey(TestGame game, int seed, SmallDisk? disk = null)
    {
        (this.game, dice, this.disk) = (game, new Dice(seed), disk);
        // The weights add up to 1000 without a disk and to 1014 with one, so Restart comes about
        // once in a thousand draws.
        deeds =
        [
            (600, TapSomething), (200, TapAnywhere), (70, Back), (30, Drag), (20, Scroll), (50, Linger), (8, WinLevel),
            (8, LoseFocus), (4, Minimise), (5, JumpClock), (1, Restart), (1, Crash), (3, Windfall),
            .. disk is null ? [] : new (int, Func<string>)[] { (4, FillDisk), (4, EmptyDisk), (3, LockDisk), (3, UnlockDisk) },
        ];
    }

    /// <summary>What it did last, for the report of a fault.</summary>
    public IEnumerable<string> Lately => lately;

    public void Act()
    {
        var (roll, index) = (dice.Range(0, deeds.Sum(deed => deed.Weight)), 0);
        // Takes weights off the roll until it falls below zero: 650 less 600 leaves 50, and 50
        // less 200 is negative, so index 1, TapAnywhere, is chosen.
        while ((roll -= deeds[index].Weight) >= 0)
            index++;
        var place = $"frame {Stage.Time.Frame}, {Stage.Scene}, state {Constant.CurrentState}";
        // The place was read beforehand, so it tells where the deed began. A game that has asked
        // to quit is restarted instead of getting the drawn deed. A deed that throws is not
        // queued, as its text never comes back.
        lately.Enqueue($"{place}: {(Stage.QuitRequested ? Restart() : deeds[index].Act())}");
        if (lately.Count > Remembered)
            lately.Dequeue();

        // Mostly faster than anything opens or closes, which is where two things meet that should not.
        game.Step(dice.Pick([0, 1, 2, 5, 10, 20, 40])).ThrowLoggedExceptions();
        CheckBalances();
        if (disk is not null)
            CheckSaveIsWhole();
    }

    /// <summary>Gives the disk back as it was, full and writable, so that the bot can go on.</summary>
    public void MendDisk()
    {
        // Unlocking must come first, because EmptyDisk does nothing while readOnly is set.
        UnlockDisk();
        EmptyDisk();
    }

    private static void CheckBalances()
    {
        var player = GameData.Instance;
        ReadOnlySpan<double> balances =
            [player.COIN, player.GEM, player.ENERGY, player.TICKET, player.LOLLIPOP, player.EXTRA_CUTOMERS, player.EXTRA_TIME];
        foreach (var balance in balances)
        {
            // NaN is not below zero, so the comparison alone would let it through.
            if (!double.IsFinite(balance) || balance < 0)
                throw new InvalidOperationException($"A balance is {balance}.");
        }
    }

    // Whatever the disk does, the save that is there is always one that the game wrote whole.
    private void CheckSaveIsWhole()
    {
        var save = game.Files.PathOf(GameData.SaveFileName);
        if (!File.Exists(save))
            throw new InvalidOperationException("The save is gone.");
        // Only success matters here: text that can't be decoded or parsed throws, which ends the
        // run.
        _ = Json.ParseObject(SaveCodec.Decode(File.ReadAllText(save)));
        if (Directory.GetFiles(game.Files.Root, "*.damaged*").Length > 0)
            throw new InvalidOperationException("A sound save was set aside as damaged.");
    }

    private string FillDisk()
    {
        if (!readOnly)
            disk!.Fill();
        return "fill the disk";
    }

    private string EmptyDisk()
    {
        if (!readOnly)
            disk!.Empty();
        return "free the disk";
    }

    private string LockDisk()
    {
        disk!.MakeReadOnly();
        readOnly = true;
        return "make the disk read-only";
    }

    private string UnlockDisk()
    {
        disk!.MakeReadOnly(false);
        readOnly = false;
        return "make the disk writable";
    }

    /// <summary>
    /// Coordinates start at the middle of the view, so a draw of 0.9 lands 0.4 of the width or
    /// height from it.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(dice.Value - 0.5f, dice.Value - 0.5f) * Stage.ViewSize;

    private string TapAt(Vector2 point)
    {
        var hit = Stage.Input.HitTest(point);
        var (what, within) = ((hit as TextButton)?.Label.Text ?? hit?.ToString(), hit?.Ancestor<Popup>() ?? hit?.Parent);
        // Named before the tap, since the tap may change the scene and with it the node's label or
        // parents.
        var name = $"tap {what} in {within} at {point:0}";
        game.Tap(point);
        return name;
    }

    private string TapAnywhere() => TapAt(Anywhere());

    private string TapSomething()
    {
        var view = Rect.Centered(Stage.ViewSize);
        var targets = Stage.Root.Descendants()
            .Where(node => node.TapArea is not null && node.IsShown && view.Contains(node.TapPoint))
            .ToList();
        dice.Shuffle(targets);
        // The first shuffled target that a tap would really reach wins, which passes over nodes
        // covered by others. With none left, the tap goes anywhere.
        return TapAt(targets.Find(node => Stage.Input.HitTest(node.TapPoint) == node)?.TapPoint ?? Anywhere());
    }

    private string Back() => Did("back", game.Back());

    private string Linger() => Did("linger", game.Run(dice.Range(0.5f, 6)));

    private string LoseFocus() => Did("lose focus", game.LoseFocus());

    private string Restart() => Did("restart", game.Restart(TimeSpan.FromMinutes(dice.Pick([0, 5, 600, 3000]))));

    private string Crash() => Did("crash", game.Start());

    private string JumpClock()
    {
        // In minutes: from 50 hours back, through just over an hour either way, to nearly 35 days
        // ahead.
        var jump = TimeSpan.FromMinutes(dice.Pick([-3000, -61, 2, 61, 1500, 50_000]));
        return Did($"jump the clock by {jump}", game.SkipWallClock(jump));
    }

    private string Drag()
    {
        var from = Anywhere();
        Stage.Input.QueuePress(from);
        Stage.Input.QueueMove(from + Anywhere() / 2);
        game.Step(dice.Between(1, 10));
        // Releases wherever the pointer is after the steps, so the release itself adds no
        // movement.
        Stage.Input.QueueRelease(Stage.Input.Position);
        return $"drag from {from:0}";
    }

    private string Scroll()
    {
        Stage.Input.QueueWheel(Anywhere(), dice.Between(-5, 5));
        return "scroll";
    }

    private string Minimise()
    {
        Stage.Pause(true);
        // The clock moves between pause and resume, so the game wakes to find up to 4000 seconds
        // gone.
        game.SkipWallClock(TimeSpan.FromSeconds(dice.Range(0, 4000)));
        Stage.Pause(false);
        return "minimise";
    }

    // A monkey would never earn what the dearer screens ask for, nor see what follows a win.
    private string Windfall()
    {
        GameData.Instance.AddCoins(500);
        GameData.Instance.AddTicket(5);
        return "find coins and tickets";
    }

    private string WinLevel()
    {
        // The bot needs a kitchen in play with time running; otherwise this lingers, and the
        // report says so.
        if (Stage.Scene is not KitchenScene || Constant.CurrentState != Constant.GAMEPLAY || Stage.Time.Scale == 0)
            return Linger();
        new Campaign(game, Skill.Normal).FinishAnyLevel();
        return "let the bot finish the level";
    }

    /// <summary>
    /// The argument is evaluated before the call, so the game has already acted by now; the second
    /// parameter only lets a deed be written as one expression.
    /// </summary>
    private static string Did(string deed, TestGame _) => deed;
}
