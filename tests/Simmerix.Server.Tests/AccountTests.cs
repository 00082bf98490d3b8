/*
 * Tests accounts, linking and stored records on the server by sending it requests as a client
 * would. A Player carries an account's id and the key it shows, and posts JSON; Accepted and
 * Refused then judge the answer. The base class supplies the server's address, a clock that can be
 * moved ahead and Rows, which counts database rows.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using static Simmerix.Server.Tests.Player;

namespace Simmerix.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_welcome_finds_a_known_account_and_never_lets_the_caller_choose_a_new_id()
    {
        var first = await NewPlayer();

        Assert.Equal(first.Id, (await new Player(Address).Welcomed(first.Id)).Id);
        Assert.NotEqual(5_000_000, (await new Player(Address).Welcomed(5_000_000)).Id);
        Assert.NotEqual(first.Id + 1, (await NewPlayer()).Id);
    }

    [Fact]
    public async Task A_wrong_key_a_bad_checksum_and_a_stranger_are_refused_and_change_nothing()
    {
        var (owner, stranger) = (await NewPlayer(), await NewPlayer());
        Accepted(await owner.Upload());
        const string EmptyChecksum = "0";

        Refused(await owner.Upload("damaged"), 400);
        Refused(await owner.Post(Profile + "DeleteProfile.php", new { appId = 6 }), 403);
        // A stranger gets 403 rather than the 400 of a bad checksum, so the sender and not the
        // text is the reason.
        Refused(await stranger.Upload("", EmptyChecksum, to: owner.Id), 403);
        Refused(await new Player(Address).Upload("", EmptyChecksum, to: owner.Id), 403);
        foreach (var path in new[] { "GetProfile.php", "DeleteProfile.php", "UpdateProfile.php", "ReceiveGifts.php" })
            Refused(await stranger.Post(Profile + path, new { userId = owner.Id, idType = "userId" }), 403);
        Assert.Null(await stranger.Download(from: owner.Id));
        // The analytics key is one the server is set up with, yet it does not allow an upload.
        owner.ShownKey = AnalyticsKey;
        Refused(await owner.Upload("", EmptyChecksum), 403);

        owner.ShownKey = Key;
        // The owner's first upload is still there, so none of the refused requests replaced or
        // deleted it.
        Assert.Equal(Save, await owner.Download());
    }

    [Theory]
    [InlineData("eNpzs1nRuNs0zaNn/15T42cFG3cnBORXzv+oDgCNtAvL", false)]
    [InlineData("eNpzs1nRuNs0zaNn/15T42cFG3cnBORXzv+oDgCNtAvL", true)]
    public async Task A_record_is_kept_and_given_back_as_the_text_that_came_however_its_body_escaped_it(string record, bool asGame)
    {
        var player = await NewPlayer();

        Accepted(asGame ? await player.UploadAsGame(record) : await player.Upload(record, Checksum(record)));
        // The checksum belongs to the text without the space, so 400 shows that the record is not
        // trimmed before it is checked.
        Refused(await player.Upload(record + " ", Checksum(record)), 400);

        Assert.Equal(record, await player.Download());
        // The refused upload added no row. typeof asks SQLite how it stored the values: a checksum
        // of digits kept as a number could come back changed, for example without leading zeros.
        Assert.Equal(1, Rows("records", "typeof(data) = 'text' AND typeof(checksum) = 'text'"));
    }

    [Fact]
    public async Task Only_the_token_of_its_social_id_opens_another_account()
    {
        var (holder, other) = (await NewPlayer(), await NewPlayer());
        Accepted(await holder.Link("1001"));
        // The quote in the name would end an SQL string early if it were pasted into a statement.
        Accepted(await holder.Post(Profile + "UpdateProfile.php", new { g_id = "apple", area = 2, name = "'; DROP TABLE x" }));
        Accepted(await holder.Upload());

        var wrongToken = new { fb_id = "1001", accessToken = await other.TokenOf("1002") };
        Refused(await other.Post(Profile + "UpdateProfile.php", wrongToken), 403);
        // This Apple id comes without a token, so the answer reports the conflict but neither
        // names the holder nor opens the account.
        var byAppleId = await other.Post(Profile + "UpdateProfile.php", new { g_id = "apple" });
        Refused(byAppleId, 208);
        Assert.DoesNotContain($"{holder.Id}", byAppleId.ToJsonString());
        Assert.Null(await other.Download(from: holder.Id));

        var conflict = await other.Link("1001");
        Refused(conflict, 208);
        Assert.Equal(holder.Id, (long)conflict["User Id Found"]!);
        Assert.Equal(2, (int)(await other.Post(Profile + "GetProfile.php", new { userId = holder.Id }))["Data"]!["area"]!);
        // Linking with the right token opened the holder's profile and record for reading. Writing
        // is refused until other has downloaded the record, so these three lines depend on their
        // order.
        Refused(await other.Upload(to: holder.Id), 403);
        Assert.Equal(Save, await other.Download(from: holder.Id));
        Accepted(await other.Upload(to: holder.Id));
    }

    [Fact]
    public async Task A_sign_in_token_lasts_while_it_is_used_and_each_person_keeps_only_their_newest()
    {
        var player = await NewPlayer();
        var token = await player.TokenOf("1001");
        var relink = new { fb_id = "1001", accessToken = token };
        Accepted(await player.Post(Profile + "UpdateProfile.php", relink));

        // Each use comes 60 days after the last and renews the token, so it still works on day
        // 180. Day 271 is 91 days after the last use, and by then it has expired.
        foreach (var days in new[] { 60, 120, 180 })
        {
            Clock.Ahead = TimeSpan.FromDays(days);
            Accepted(await (await player.Welcomed(player.Id)).Post(Profile + "UpdateProfile.php", relink));
        }

        Clock.Ahead = TimeSpan.FromDays(271);
        Refused(await (await player.Welcomed(player.Id)).Post(Profile + "UpdateProfile.php", relink), 403);
        for (var signIn = 0; signIn < 40; signIn++)
            await player.TokenOf("1002");
        // The expired token of 1001 has been deleted, and of the 40 for 1002 ten are kept.
        Assert.Equal(0, Rows("tokens", "social_id = '1001'"));
        Assert.Equal(10, Rows("tokens", "social_id = '1002'"));
    }

    [Fact]
    public async Task A_token_from_before_tokens_expired_still_links_after_the_upgrade()
    {
        var older = Path.Combine(Folder, "older");
        Directory.CreateDirectory(older);
        // Pooling is off so that closing the connection releases the file before the server opens
        // it. The table has no column for expiry, and the server has to accept its rows all the
        // same.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(older, "server.db")};Pooling=False"))
        {
            file.Open();
            using var make = file.CreateCommand();
            // The table keeps the token's SHA-256 in upper-case hex, not the token.
            var hash = Convert.ToHexString(SHA256.HashData("kept since"u8));
            make.CommandText = $"CREATE TABLE tokens (hash TEXT PRIMARY KEY, social_id TEXT NOT NULL); " +
                $"INSERT INTO tokens VALUES ('{hash}', '1003')";
            make.ExecuteNonQuery();
        }

        using var server = new LoopbackServer(new ServerOptions(older, Key, AnalyticsKey), Console.WriteLine);
        server.Start();
        var player = await new Player(server.Address).Welcomed();
        Accepted(await player.Post(Profile + "UpdateProfile.php", new { fb_id = "1003", accessToken = "kept since" }));
    }

    /// <summary>
    /// The bodies are, in turn, empty, cut short, an array, two with a repeated name, one with half
    /// a surrogate pair and one with an object for userId. The repeats come with the right key, so
    /// the 400 is not about the key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"appId\":")]
    [InlineData("[1]")]
    [InlineData("{\"appId\":19,\"secretKey\":\"" + Key + "\",\"a\":1,\"a\":2}")]
    [InlineData("{\"appId\":19,\"appId\":19,\"secretKey\":\"" + Key + "\"}")]
    [InlineData("{\"secretKey\":\"\\ud800\"}")]
    [InlineData("{\"appId\":19,\"secretKey\":\"" + Key + "\",\"userId\":{}}")]
    public async Task Bad_json_gets_an_error_answer(string body) =>
        Refused(await new Player(Address).PostText(Profile + "WelcomeAPI.php", body), 400);

    [Theory]
    [InlineData("in a stored text", true)]
    [InlineData("in a stored text", false)]
    [InlineData("in the key", true)]
    [InlineData("in the key", false)]
    [InlineData("in a name", true)]
    [InlineData("in a name", false)]
    public async Task Bytes_that_are_no_UTF8_are_refused_as_malformed_and_store_nothing(string place, bool rightKey)
    {
        var owner = await NewPlayer();
        Accepted(await owner.Upload());
        const string Broken = "\u0001";
        var shownKey = (place, rightKey) switch
        {
            ("in the key", true) => Key + Broken,
            ("in the key", false) => Broken,
            (_, true) => Key,
            _ => "not the key",
        };
        var body = $$"""
            {"appId":19,"secretKey":"{{shownKey}}","userId":"{{owner.Id}}","{{(place == "in a name" ? Broken : "x")}}":1,
            "data":[{"key":"gameData","data":"{{(place == "in a stored text" ? "12345" + Broken : "")}}","checksum":"0"}]}
            """;
        // U+0001 marks the place while the body is still a string. Here it becomes FF FE, two
        // bytes that cannot occur in UTF-8.
        var bytes = Encoding.UTF8.GetBytes(body).SelectMany(b => b == 1 ? new byte[] { 0xff, 0xfe } : [b]).ToArray();

        var answer = await owner.PostBytes(Storage + "StoreData.php", bytes);
        // A wrong key gets 400 here too, not 403, so the encoding is judged before the key.
        Refused(answer, 400);
        Assert.Contains("JSON", (string?)answer["Error"]);
        Assert.Equal(Save, await owner.Download());
    }

    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 characters, which is over the limit for a body.
    /// </summary>
    [Fact]
    public async Task A_huge_body_is_refused() => Refused(await (await NewPlayer()).Upload(new string('x', 2 << 20)), 413);
}
