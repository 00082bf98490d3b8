/*
 * Checks that a save survives the process dying at any moment. The verb starts itself again as a
 * victim, which saves without pause into the data folder of a survivor game, then kills it and
 * starts the survivor on what is left. Victim and survivor share only that folder and the victim's
 * printed purses, and they take turns: each must be gone before the other starts.
 */
using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>Kills the real game while it saves, over and over, and looks at what is left each time.</summary>
public sealed class KillVerb : IVerb
{
    public string Usage => "kill [--times N]";
    public string Summary => "Kills the game in its window around saves; the record must be the one before or the one after.";

    public int Run(Arguments arguments)
    {
        if (arguments.Flag("--victim"))
        {
            DesktopHost.Run(Options.Parse(arguments), () =>
            {
                GameStart.Run(TestGame.Shipped);
                Stage.Keep(new Saver());
            });
            return 0;
        }

        var times = arguments.Number("--times") ?? 200;
        arguments.End();
        using var survivor = new TestGame();
        // Delays of 0 to 22 ms, repeating, make the kills land at different points of a save.
        var sound = Enumerable.Range(0, times)
            .Count(round => LeavesASoundRecord(survivor, TimeSpan.FromMilliseconds(round % 23)));
        Console.WriteLine($"{sound} of {times} kills left a sound record");
        return sound == times ? 0 : 1;
    }

    private static bool LeavesASoundRecord(TestGame survivor, TimeSpan delay)
    {
        string[] command = [typeof(KillVerb).Assembly.Location, "kill", "--victim", "--data", survivor.Files.Root];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        // Waits for the first finished save, so that the delay does not run out while the game is
        // still starting.
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not start.");
        Thread.Sleep(delay);
        victim.Kill();
        // Output written before the kill can still be read, and the line already taken goes back
        // in front in case no other followed.
        var printed = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var lastSaved = double.Parse(printed[^1]);
        victim.WaitForExit();

        survivor.Start();
        var found = GameData.Instance.COIN;
        survivor.Quit();
        // After a last printed 41, 41 and 42 both pass: the kill may fall after a save but before
        // its print. 40 would be a lost save.
        return found - lastSaved is 0 or 1 && Directory.GetFiles(survivor.Files.Root, "*.damaged*").Length == 0;
    }

    /// <summary>Earns a coin and saves, without pause, and prints each purse once it is saved.</summary>
    private sealed class Saver : Node
    {
        protected override void OnFrame()
        {
            while (GameData.loadedGameData)
            {
                GameData.Instance.AddCoins(1);
                GameData.Instance.saveData();
                Stage.Saves.SaveNow();
                Console.WriteLine(GameData.Instance.COIN);
            }
        }
    }
}
