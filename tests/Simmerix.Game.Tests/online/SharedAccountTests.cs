using System.IO.Hashing;
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using Simmerix.Game.Tests.State;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>
/// One account played on several devices, and one device played by several people, on one real server. A record is known
/// by its lollipops, its progress by its level.
/// </summary>
public sealed class SharedAccountTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_device_with_an_older_record_takes_the_accounts_copy_before_it_saves()
    {
        using var x = Device(level: 2, lollipops: 100).SignIn(Mina);
        x.Quit();
        using var y = Device(level: 1, lollipops: 0).SignIn(Mina);
        var gems = GameData.Instance.GEM;
        y.Quit();

        // X plays on and saves; then Y starts with the record it had, and saves.
        x.Start().AwaitWelcome().SignIn(Mina);
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (3, 111);
        x.LoseFocus().Settle().Quit();
        var wire = new Wire(y);
        y.Start().AwaitWelcome().SignIn(Mina).Settle();
        Assert.Equal([StringConstant.Progress_From_Other_Device], y.ReadSaveNotices());
        y.LoseFocus().Settle();

        Assert.Equal((3, 111, gems), (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP, GameData.Instance.GEM));
        Assert.False(QuiboConstant.GiveFbReward);
        Assert.All(wire.PostedTo("StoreData"), body => Assert.Equal(3, body.GetInt("level")));
        y.Quit();
        Assert.Equal(111, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void A_device_whose_save_the_server_refuses_as_behind_fetches_the_further_copy()
    {
        using var x = Device(level: 3, lollipops: 111).SignIn(Mina);
        // What X will store later, as both devices play at once.
        GameData.FacebookEnable = false;
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (4, 333);
        x.LoseFocus();
        var (further, progress) = (x.Files.ReadText(Saves.Name), ProgressSummary.OfDevice());
        x.Quit();

        using var y = Device(level: 1, lollipops: 0).SignIn(Mina);
        GameData.Instance.LOLLIPOP = 150;
        y.LoseFocus().Settle();
        using (var other = new OtherDevice(server.Addresses, PlayerProfile.getInstance().UserID))
            other.Store(further, progress);
        GameData.Instance.LOLLIPOP++;
        y.LoseFocus().Settle();

        Assert.Equal((4, 333), (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP));
        Assert.Equal([StringConstant.Progress_From_Other_Device], y.ReadSaveNotices());
        y.Quit();
        Assert.Equal(333, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void After_a_sign_out_each_person_signs_in_to_their_own_account()
    {
        using (Device(level: 2, lollipops: 222).SignIn(Otto))
        {
        }
        double minasGems;
        using (var device = Device(level: 3, lollipops: 111).SignIn(Mina).Settle())
        {
            minasGems = GameData.Instance.GEM;
            FacebookLoginScript.instance!.CallFBLogout();
            FacebookLoginScript.instance.OnFBLogOut();
            device.Settle().SignIn(Otto).Settle();
            Assert.Equal(222, GameData.Instance.LOLLIPOP);
        }

        // Mina's record comes back with the sign-in's gems that she had, and no more.
        using (Device(level: 1, lollipops: 0).SignIn(Mina).Settle())
        {
            Assert.Equal((111, minasGems, false),
                (GameData.Instance.LOLLIPOP, GameData.Instance.GEM, QuiboConstant.GiveFbReward));
        }
        using var otto = Device(level: 1, lollipops: 0).SignIn(Otto).Settle();
        Assert.Equal(222, GameData.Instance.LOLLIPOP);
    }

    [Fact]
    public void A_person_without_an_account_who_signs_in_after_a_sign_out_gets_one_of_their_own()
    {
        using (var device = Device(level: 3, lollipops: 111).SignIn(Mina))
        {
            var minas = PlayerProfile.getInstance().UserID;
            FacebookLoginScript.instance!.CallFBLogout();
            FacebookLoginScript.instance.OnFBLogOut();
            device.Settle().SignIn(Otto).Settle().LoseFocus().Settle();
            Assert.NotEqual(minas, PlayerProfile.getInstance().UserID);
        }

        Assert.Equal(111, MinasLollipopsOnTheServer());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_signed_in_device_that_lost_its_record_gets_the_accounts_copy_back(bool damagedThenRefused)
    {
        // The account got no further than a fresh record, yet holds what a fresh one lacks.
        using (var game = Device(level: 1, lollipops: 111).SignIn(Mina))
        {
            var packed = game.Quit().Files.ReadText(Saves.Name);
            if (damagedThenRefused)
            {
                var damaged = packed[..(packed.Length / 2)];
                game.Files.WriteText(Saves.Name, damaged);
                var draft = Directory.CreateDirectory(game.Files.PathOf(Saves.Name + DataFolder.DraftSuffix));
                game.Start().AwaitWelcome().Settle();
                draft.Delete();
                // Killed: the refused save set nothing aside, so the next start finds the damaged file again.
                Assert.Equal(damaged, game.Files.ReadText(Saves.Name));
                Assert.False(game.Files.Exists(Saves.Name + ".damaged"));
            }
            else
            {
                game.Files.Delete(Saves.Name);
            }

            var wire = new Wire(game);
            game.Start().AwaitWelcome().SignIn(Mina).Settle().LoseFocus().Settle();

            Assert.Equal(111, GameData.Instance.LOLLIPOP);
            Assert.All(wire.PostedTo("StoreData"), body => Assert.Equal(111, StoredLollipops(body)));
            using var other = new OtherDevice(server.Addresses, PlayerProfile.getInstance().UserID);
            Assert.Equal(111, other.StoredLollipops());
        }
    }

    private static int StoredLollipops(JsonObject body) =>
        Json.ParseObject(SaveCodec.Decode(body["data"]![0]!["data"]!.GetValue<string>())).GetInt("GAME_LOLLIPOP_COUNT");

    /// <summary>Another device of the same person, speaking the protocol as the game does.</summary>
    private sealed class OtherDevice : IDisposable
    {
        private readonly HttpClient http;
        private readonly ServerAddresses server;
        private readonly string account;

        public OtherDevice(ServerAddresses server, string account)
        {
            (this.server, this.account) = (server, account);
            http = new(new HttpClientHandler { CookieContainer = new CookieContainer() }) { BaseAddress = new(server.Profile) };
            Post("com/quibo/api/client/profile/WelcomeAPI.php", Body());
        }

        public void Store(string record, ProgressSummary progress)
        {
            var checksum = Crc32.HashToUInt32(Encoding.UTF8.GetBytes(record)).ToString();
            var entry = new JsonObject { ["key"] = "gameData", ["data"] = record, ["checksum"] = checksum };
            Post("com/quibo/api/client/storage/StoreData.php", progress.AddTo(Body(("data", new JsonArray(entry)))));
        }

        public int StoredLollipops()
        {
            var answer = Post("com/quibo/api/client/storage/FetchDataMultiple.php", Body(("keys", new JsonArray("gameData"))));
            var record = answer["Data"]!["gameData"]!["data"]!.GetValue<string>();
            return Json.ParseObject(SaveCodec.Decode(record)).GetInt("GAME_LOLLIPOP_COUNT");
        }

        public void Dispose() => http.Dispose();

        private JsonObject Body(params (string, JsonNode?)[] members) =>
            new JsonObject { ["appId"] = 19, ["secretKey"] = server.ProfileKey, ["userId"] = account }.With(members);

        private JsonObject Post(string path, JsonObject body)
        {
            var answer = Json.ParseObject(http.PostAsJsonAsync(path, body).Result.Content.ReadAsStringAsync().Result);
            Assert.True(answer.IsOk(), answer.ToCompactText());
            return answer;
        }
    }

    private TestGame Device(int level, int lollipops)
    {
        var game = new TestGame().WithServer(server).Start().AwaitWelcome();
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (level, lollipops);
        return game;
    }

    private int MinasLollipopsOnTheServer()
    {
        using var newcomer = Device(level: 1, lollipops: 0).SignIn(Mina);
        return GameData.Instance.LOLLIPOP;
    }
}
