using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Simmerix.Server.Tests;

/// <summary>One game's side of the protocol, with its own cookie.</summary>
public sealed class Player(string address, string key = Player.Key, int appId = 19) : IDisposable
{
    public const string Key = "the game's key";
    public const string Profile = "com/quibo/api/client/profile/";
    public const string Storage = "com/quibo/api/client/storage/";
    public const string Social = "com/quibo/api/client/social/";

    /// <summary>A record as the game writes one: Base64 of zlib, here of {"GAME_ENERGY":5}.</summary>
    public const string Save = "eNqrVnJ39HWNd/VzDXKPVLIyrQUALKcE7w==";
    public const string SaveChecksum = "352806979";

    /// <summary>How the game writes its bodies: escaping only what JSON demands, so a record's "+" and "/" go as they are.</summary>
    private static readonly JsonSerializerOptions AsGame = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public HttpClient Http { get; } = new() { BaseAddress = new Uri(address) };
    public long Id { get; private set; } = -1;
    public string ShownKey { get; set; } = key;

    /// <summary>The cookie that the last answer set, if it set one.</summary>
    public string? CookieSet { get; private set; }

    /// <summary>Posts the members of an anonymous object, adding the credentials and the player's id where it has none.</summary>
    /// <param name="asGame">Written as the game writes it, rather than with every character escaped that HTML would mind.</param>
    public Task<JsonNode> Post(string path, object? members = null, bool asGame = false) =>
        PostText(path, Body(members, asGame));

    public Task<JsonNode> PostText(string path, string body) => PostBytes(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Sends the bytes as they are, even those that are no UTF-8.</summary>
    public async Task<JsonNode> PostBytes(string path, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };

        // Lets the server refuse a huge body before it is sent, where it would otherwise cut the connection.
        request.Headers.ExpectContinue = true;
        using var response = await Http.SendAsync(request);
        CookieSet = response.Headers.TryGetValues("Set-Cookie", out var cookies) ? string.Join("; ", cookies) : null;
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    public void Dispose() => Http.Dispose();

    public async Task<Player> Welcomed(long id = -1)
    {
        var answer = await Post(Profile + "WelcomeAPI.php", new { userId = id });
        Id = (long)answer["Data"]!["Profile"]!["Data"]!["userId"]!;
        return this;
    }

    public async Task<string> TokenOf(string fb_id) => (string)(await Post("network/signin", new { fb_id }))["accessToken"]!;

    public async Task<JsonNode> Link(string fb_id) =>
        await Post(Profile + "UpdateProfile.php", new { fb_id, accessToken = await TokenOf(fb_id) });

    public Task<JsonNode> Upload(string data = Save, string checksum = SaveChecksum, long? to = null) =>
        Post(Storage + "StoreData.php", new { userId = to, data = Entry(data, checksum) });

    /// <summary>
    /// Uploads a record with its right checksum, in a body written as the game writes its own. The body is made before the
    /// start is waited for, so that players who wait for one start send theirs at once.
    /// </summary>
    public async Task<JsonNode> UploadAsGame(string data, Task? start = null)
    {
        var body = Encoding.UTF8.GetBytes(Body(new { data = Entry(data, Checksum(data)) }, asGame: true));
        await (start ?? Task.CompletedTask);
        return await PostBytes(Storage + "StoreData.php", body);
    }

    /// <summary>A record as the game writes its saved JSON, and as only a record that it could read back is taken.</summary>
    public static string Record(string json) => Record(Encoding.UTF8.GetBytes(json));

    public static string Record(byte[] content)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
            zlib.Write(content);
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string Checksum(string data) => Crc32.HashToUInt32(Encoding.UTF8.GetBytes(data)).ToString();

    /// <summary>
    /// Uploads a record with how far it got, as the game's own uploads say: the four numbers of its progress, and its reach, here
    /// as many sub-levels won as levels open. A version that it was built on may be named, and whether it gained since.
    /// </summary>
    public Task<JsonNode> UploadAt(string data, int level, int area = 1, long? builtOn = null, bool? gained = null)
        => Post(Storage + "StoreData.php", new
        {
            data = Entry(data, Checksum(data)),
            area,
            key = 0,
            level,
            sublevel = 1,
            cafes = area,
            won = level,
            opened = level,
            builtOn,
            gained,
        });

    /// <summary>The fetch's answer as the bytes that came, and the bytes of the record's text in it, as they stand there.</summary>
    public async Task<(byte[] Answer, byte[] Record)> DownloadBytes()
    {
        var body = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(
            new { appId, secretKey = ShownKey, userId = Id.ToString(), keys = new[] { "gameData" } }));
        using var response = await Http.PostAsync(Storage + "FetchDataMultiple.php", new ByteArrayContent(body));
        var answer = await response.Content.ReadAsByteArrayAsync();
        var start = answer.AsSpan().IndexOf("\"data\":\""u8) + 8;
        return (answer, answer.AsSpan(start, answer.AsSpan(start).IndexOf((byte)'"')).ToArray());
    }

    public async Task<string?> Download(long? from = null)
    {
        var answer = await Post(Storage + "FetchDataMultiple.php", new { userId = from, keys = new[] { "gameData" } });
        return (string?)answer["Data"]?["gameData"]?["data"];
    }

    /// <summary>The members of an anonymous object, with the credentials and the player's id where it has none.</summary>
    private string Body(object? members, bool asGame)
    {
        var body = JsonSerializer.SerializeToNode(members ?? new { })!;
        body["appId"] ??= appId;
        body["secretKey"] = ShownKey;
        body["userId"] ??= Id.ToString();
        return body.ToJsonString(asGame ? AsGame : null);
    }

    private static object[] Entry(string data, string checksum) => [new { key = "gameData", data, checksum }];
}
