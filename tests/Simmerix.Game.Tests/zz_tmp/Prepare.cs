/*
 * Plays the shipped game to two points and copies its save files into fixed folders under /tmp,
 * replacing what was there.
 */
namespace Simmerix.Game.Tests.Tmp;

public sealed class PrepareFolders
{
    private static void CopyTo(TestGame game, string target)
    {
        // The game is closed before the copy, so that anything it writes on closing is included.
        game.Quit();
        if (Directory.Exists(target)) Directory.Delete(target, true);
        Directory.CreateDirectory(target);
        // Subfolders of Root are not copied, since GetFiles lists the top level.
        foreach (var file in Directory.GetFiles(game.Files.Root))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
    }

    [Fact]
    public void Prepare()
    {
        {
            var game = new TestGame(TestGame.Shipped);
            // Set before Start, so the whole session, reward check included, runs a day behind the
            // real date.
            game.Host.Clock.Now = DateTimeOffset.UtcNow.AddDays(-1);
            game.Start();
            GameData.Instance.FTUE = false;
            game.Reach(1, "5A").ReturnToMap();
            RewardManager.Instance.RewardEngineInstance.checkReward(RewardManager.Instance, updateDatabase: true);
            Stage.Settings.Set("LangSelected", true);
            game.Step().Run(1);
            CopyTo(game, "/tmp/rw-day2");
            game.Dispose();
        }
        {
            var game = new TestGame(TestGame.Shipped);
            game.Start();
            GameData.Instance.FTUE = false;
            game.Reach(1, "7A").ReturnToMap();
            RewardManager.Instance.RewardEngineInstance.checkReward(RewardManager.Instance, updateDatabase: true);
            Stage.Settings.Set("LangSelected", true);
            game.Step().Run(1);
            CopyTo(game, "/tmp/rw-wheel");
            game.Dispose();
        }
    }
}
