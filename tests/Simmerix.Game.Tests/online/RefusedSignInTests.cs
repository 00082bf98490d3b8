/*
 * Checks signing in and out on a game whose disk is made to fail. One test refuses writes through
 * the gate on the game's files, then lifts it and compares notices, log lines and toasts before
 * and after. The other repeats a sign-out with a fault at the changes it makes to the files, and
 * compares the session file with the account's mode.
 */
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>Signing in and out while the disk refuses the saves, or breaks them off.</summary>
public sealed class RefusedSignInTests
{
    private static GameData Player => GameData.Instance;

    [Fact]
    public void A_sign_in_refused_for_a_minute_is_told_and_logged_once_and_says_nothing_of_a_sync_until_it_is_saved()
    {
        using var game = TestGame.Online().ToMap();
        // One who had the sign-in's gems already is told of the sync instead.
        Player.IsFacebookRewardGiven = true;
        Player.saveData();
        game.Step();
        var gems = Player.GEM;
        game.Files.Gate = DiskFault.RefusingWrites(PlayerProfile.fileName + DataFolder.DraftSuffix);
        // Lines already in the log are skipped below, so the counts cover the sign-in alone.
        var logged = game.Host.Log.Lines.Count;
        HashSet<string> toasts = [];
        game.Host.AfterStep = () =>
        {
            // A toast is gone again before the run ends, so each step is sampled while the box has
            // a size; the set folds repeats.
            if (Toaster.Existing is { Box.Scale.X: > 0 } toaster)
                toasts.Add(toaster.Message.Text);
        };

        game.SignIn(Mina).Run(60);
        Assert.Equal([StringConstant.Save_Failed.Replace("XX", StringConstant.Save_Refused)], game.ReadSaveNotices());
        Assert.Single(game.Host.Log.Lines.Skip(logged), line => line.StartsWith("Caught Exception :", StringComparison.Ordinal));
        Assert.DoesNotContain(StringConstant.FB_DATA_SYNC, toasts);

        game.Files.Gate = null;
        game.Run(3);
        Assert.Contains(StringConstant.FB_DATA_SYNC, toasts);
        Assert.Single(game.Host.Log.Lines.Skip(logged), line => line.Contains("saved again"));
        Assert.Empty(game.ReadSaveNotices());

        game.Restart().Settle();
        // The restart reads the mode from disk, and equal gems show that nothing was rewarded
        // twice.
        Assert.Equal((true, PlayerProfile.SocialMode, gems), (GameData.IsLoggedIn, PlayerProfile.getInstance().Mode, Player.GEM));
    }

    [Fact]
    public void A_sign_out_broken_off_anywhere_is_whole_or_not_made_and_the_next_start_asks_nobody_to_sign_in()
    {
        static TestGame SignedIn() => TestGame.Online().SignIn(Mina).Settle();

        static void SignOut(TestGame game)
        {
            FacebookLoginScript.instance!.CallFBLogout();
            game.Run(1);
        }

        var changes = TestGame.AtEveryChange(SignedIn, SignOut, (game, fault) =>
        {
            // The account file and the sign-in say the same as the start reads them.
            var session = game.Files.Exists(LocalSocialNetwork.SessionFile);
            Assert.True(session == (PlayerProfile.getInstance().Mode == PlayerProfile.SocialMode), $"{fault}: session {session}");
            game.Settle();
            Assert.True(session == GameData.IsLoggedIn, $"{fault}: signed in {GameData.IsLoggedIn}, session {session}");
        });
        // Without this count, a sign-out that touched no file would pass with nothing checked.
        Assert.True(changes >= 3, $"{changes} changes");
    }
}
