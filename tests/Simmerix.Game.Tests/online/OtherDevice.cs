using System.IO.Hashing;
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.Online;

/// <summary>Another device of an account, speaking the protocol as the game does, while a game runs.</summary>
public sealed class OtherDevice : IDisposable
{
    private readonly HttpClient http;
    private readonly ServerAddresses server;
    private string account;

    // The version of the account's copy that this device last saw.
    private long version;

    public OtherDevice(ServerAddresses server, string account)
    {
        (this.server, this.account) = (server, account);
        http = new(new HttpClientHandler { CookieContainer = new CookieContainer() }) { BaseAddress = new(server.Profile) };
        Profile = Post("com/quibo/api/client/profile/WelcomeAPI.php", Body())["Data"]!["Profile"]!["Data"]!.AsObject();
        version = Profile.GetLong("version");
        this.account = Profile["userId"]!.ToString();
    }

    /// <summary>A device that has never played: its welcome opens a new account.</summary>
    public static OtherDevice Newcomer(ServerAddresses server) => new(server, "-1");

    /// <summary>The account as its welcome described it.</summary>
    public JsonObject Profile { get; }

    /// <summary>Stores a record built on the account's copy as this device last saw it.</summary>
    public void Store(string record, ProgressSummary progress, Reach reach, bool gained = true)
    {
        var checksum = Crc32.HashToUInt32(Encoding.UTF8.GetBytes(record)).ToString();
        var entry = new JsonObject { ["key"] = "gameData", ["data"] = record, ["checksum"] = checksum };
        var body = Body(("data", new JsonArray(entry)), ("builtOn", version), ("gained", gained));
        version = Post("com/quibo/api/client/storage/StoreData.php", reach.AddTo(progress.AddTo(body))).GetLong("version");
    }

    /// <summary>Signs in on this device as one of the network's people.</summary>
    public void Link(string person)
    {
        var token = Post("network/signin", Body(("fb_id", person))).GetString("accessToken");
        Post("com/quibo/api/client/profile/UpdateProfile.php",
            Body(("mode", "FB"), ("fb_id", person), ("accessToken", token)));
    }

    /// <summary>
    /// Signs in as a person whom another account holds, and wins the sign-in as a game does whose record got as far or
    /// further: the other account is deleted, and this one takes the person's id and stores its record.
    /// </summary>
    public void SignInOver(string person, string record, ProgressSummary progress, Reach reach)
    {
        var token = Post("network/signin", Body(("fb_id", person))).GetString("accessToken");
        var link = Body(("mode", "FB"), ("fb_id", person), ("accessToken", token));
        var found = PostRaw("com/quibo/api/client/profile/UpdateProfile.php", link.DeepClone().AsObject());
        Assert.True(found.GetInt("Code") == 208, found.ToCompactText());
        Post("com/quibo/api/client/profile/DeleteProfile.php",
            new JsonObject { ["appId"] = 19, ["secretKey"] = server.ProfileKey, ["userId"] = found["User Id Found"]!.DeepClone() });
        Post("com/quibo/api/client/profile/UpdateProfile.php", link);
        Store(record, progress, reach);
    }

    /// <summary>The account's record, or null if it holds none.</summary>
    public string? StoredRecord()
    {
        var answer = Post("com/quibo/api/client/storage/FetchDataMultiple.php", Body(("keys", new JsonArray("gameData"))));
        return answer["Data"]!["gameData"]?["data"]?.GetValue<string>();
    }

    public int StoredLollipops() => Json.ParseObject(SaveCodec.Decode(StoredRecord()!)).GetInt("GAME_LOLLIPOP_COUNT");

    public void Dispose() => http.Dispose();

    private JsonObject Body(params (string, JsonNode?)[] members) =>
        new JsonObject { ["appId"] = 19, ["secretKey"] = server.ProfileKey, ["userId"] = account }.With(members);

    private JsonObject Post(string path, JsonObject body)
    {
        var answer = PostRaw(path, body);
        Assert.True(answer.IsOk(), answer.ToCompactText());
        return answer;
    }

    private JsonObject PostRaw(string path, JsonObject body) =>
        Json.ParseObject(http.PostAsJsonAsync(path, body).Result.Content.ReadAsStringAsync().Result);
}
