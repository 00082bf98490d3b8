/*
 * Plays the social login through the game's own screens and files, with a test server answering.
 * Tests that need a failing network put a Wire on the game before it starts, then withhold or fake
 * the answers to chosen requests and look at what was posted. Most sign-ins go through the SignIn
 * step, which returns at once if an earlier login still holds, so tests that change person log out
 * first.
 */
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

public sealed class LoginTests
{
    private static GameData Player => GameData.Instance;

    [Fact]
    public void Signing_in_from_the_settings_pays_fifty_gems_once()
    {
        using var game = TestGame.Online().ToMap();
        var (gems, settings) = (Player.GEM, game.Map.SettingPanel.Content);
        game.Map.OpenSettingPanel();
        game.Run(0.3f).Tap(settings.LoginButton).WaitForSignInSheet();
        // Going back must close the sheet alone: nobody is logged in and the settings stay open
        // beneath it.
        game.Back().Step(2);
        Assert.Equal((false, true), (GameData.IsLoggedIn, game.Map.SettingPanelOpen));

        game.Tap(settings.LoginButton).PickPerson(Mina);
        Assert.Equal(("Mina Basil", true), (settings.UserName.Text, settings.FbImage.Picture is Photo));
        // The reward panel appears after the settings are left, within five seconds, and the gems
        // are counted only once its button was tapped and three seconds have run.
        game.Back().RunUntil(() => game.Map.GameRewardPanel.Active, seconds: 5).Run(1).Tap(game.Map.GameRewardPanel.Ok).Run(3);
        Assert.Equal(gems + 50, Player.GEM);

        game.Map.OpenSettingPanel();
        // While logged in, the same button logs out, which puts the profile back in guest mode.
        game.Run(0.3f).Tap(settings.LoginButton).Run(0.3f);
        Assert.Equal((false, PlayerProfile.GuestMode), (GameData.IsLoggedIn, PlayerProfile.getInstance().Mode));
        game.Tap(settings.LoginButton).PickPerson(Mina).Back().Run(5);
        // The second login gets five seconds, as long as the first reward was allowed, to show
        // that no panel opens and the gems stay at plus fifty.
        Assert.Equal((gems + 50, false), (Player.GEM, game.Map.GameRewardPanel.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_show_the_account_that_a_sign_in_ends_on_while_they_are_open(bool ottoHasAnAccount)
    {
        using var server = new TestServer();
        if (ottoHasAnAccount)
        {
            // Otto's game is disposed at the end of this block, before Mina's starts, and leaves
            // only his account on the shared server.
            using var ottos = new TestGame().WithServer(server).Start().AwaitWelcome().ToMap("3A").SignIn(Otto).Settle();
        }

        // Mina signs out of the device, whose account stays hers, and Otto signs in from the settings.
        using var game = new TestGame().WithServer(server).Start().AwaitWelcome().ToMap().SignIn(Mina).Settle();
        var minas = PlayerProfile.getInstance().UserID;
        FacebookLoginScript.instance!.CallFBLogout();
        var settings = game.Settle().Map.SettingPanel.Content;
        game.Map.OpenSettingPanel();
        game.Run(0.3f).Tap(settings.LoginButton).PickPerson(Otto).Run(1);

        var account = PlayerProfile.getInstance().UserID;
        // Whether Otto's account existed or not, the sign-in must leave Mina's, and the open panel
        // must show the new id.
        Assert.NotEqual(minas, account);
        Assert.Equal(($"UserId : Simmerix_{account}", "Otto Pepper"), (settings.InfoText.Text, settings.UserName.Text));
    }

    [Fact]
    public void A_login_that_a_crash_cut_short_is_linked_once_after_the_next_welcome()
    {
        using var game = new TestGame().WithServer();
        var wire = new Wire(game);
        game.Start().AwaitWelcome().ToMap();
        // The link request gets no answer, so the login stays half done when the run ends.
        wire.Unanswered["UpdateProfile.php"] = true;
        var gems = Player.GEM;
        game.SignIn(Mina).Settle();
        // The reward is neither given nor waiting to be given, so the next run still has it to
        // pay.
        Assert.False(Player.IsFacebookRewardGiven || QuiboConstant.GiveFbReward);

        wire.Unanswered.Clear();
        // Forgetting the posts so far and noting the log's length limits the checks below to the
        // second run.
        wire.Forget();
        var logged = game.Host.Log.Lines.Count;
        // Starting again with no Quit before it stands for the crash.
        game.Start().AwaitWelcome().Settle();

        Assert.Single(wire.PostedTo("UpdateProfile.php"), body => body.ContainsKey("fb_id"));
        Assert.DoesNotContain(game.Host.Log.Lines.Skip(logged), line => line.Contains("No session"));
        Assert.Equal((true, gems + GameData.LoginRewardGems), (Player.IsFacebookRewardGiven, Player.GEM));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_outlasts_the_run_without_asking_and_its_token_is_private(bool sessionLost)
    {
        using var game = TestGame.Online().SignIn(Mina);
        // Finds the files by content, so any file directly in the root that holds the token is
        // checked, whatever its name.
        var holders =
            Directory.GetFiles(game.Files.Root).Where(file => File.ReadAllText(file).Contains(Player.accessToken)).ToList();
        Assert.NotEmpty(holders);
        // Unix file modes do not exist on Windows, so the check passes there; elsewhere the mode
        // must be exactly read and write for the owner.
        Assert.All(holders, file => Assert.True(
            OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));
        if (sessionLost)
            game.Files.Delete(LocalSocialNetwork.SessionFile);

        game.Restart().Settle();

        Assert.Equal((true, "Mina Basil"), (GameData.IsLoggedIn, Player.facebookProfileName));
        Assert.IsType<Photo>(Player.facebookProfileSprite);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Bad gateway</html>")]
    public void A_failed_picture_download_leaves_the_cached_picture_alone(string? answer)
    {
        using var game = new TestGame().WithServer();
        var wire = new Wire(game);
        game.Start().SignIn(Mina);
        // These are the bytes of Mina's picture; Otto's failed download must not replace them.
        var cached = game.Files.ReadBytes(FacebookLoginScript.savePath);

        wire.Faked["picture"] = answer;
        FacebookLoginScript.instance!.CallFBLogout();
        game.SignIn(Otto);

        Assert.Equal(cached, game.Files.ReadBytes(FacebookLoginScript.savePath));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"Result":"OK","Data":[1,null]}""")]
    public void A_login_that_the_server_fails_can_be_tried_again(string? answer)
    {
        using var game = new TestGame().WithServer();
        // Both requests fail at first and are repaired one at a time: with "people" failing no
        // sheet opens, with only "signin" failing the sheet opens but the login ends in an error,
        // and with neither it succeeds.
        var wire = new Wire(game) { Faked = { ["people"] = answer, ["signin"] = answer } };
        game.Start().Settle();
        FacebookLoginScript.instance!.FBLogin(true);
        Assert.Null(game.Settle().SignInSheet);

        wire.Faked.TryRemove("people", out _);
        game.SignIn(Mina);
        Assert.StartsWith("Error Response:\n", FacebookLoginScript.instance.lastResponse);
        wire.Faked.Clear();
        game.SignIn(Mina);
        Assert.True(GameData.IsLoggedIn);
    }

    [Fact]
    public void An_invitation_says_who_sent_it()
    {
        using var game = TestGame.Online().SignIn(Mina);

        FacebookLoginScript.instance!.appRequest();

        // The payload is what stands between the two markers of the shared link, encoded as saves
        // are.
        var payload = Assert.Single(game.Phone.SharedTexts).Split("/join/?InvitedBy=")[1].Split("&DevId=AppInvite")[0];
        var inviter = Json.ParseObject(SaveCodec.Decode(payload));
        // Comparing sequences fixes the order of the keys as well as their names.
        Assert.Equal(["type", "userId", "avtar", "fb_id", "picUrl", "name"], inviter.Select(member => member.Key));
        Assert.Equal(PlayerProfile.getInstance().UserID, inviter.GetString("userId"));
    }
}
