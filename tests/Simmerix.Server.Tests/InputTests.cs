using static Simmerix.Server.Tests.Player;

namespace Simmerix.Server.Tests;

/// <summary>What no game can send: numbers that no record can hold, and a record that is none.</summary>
public sealed class InputTests : ServerTest
{
    public static TheoryData<string, long> Numbers => new()
    {
        { "cafes", -1 }, { "won", -1 }, { "opened", -1 }, { "cafes", 9 }, { "won", 721 }, { "opened", 241 }, { "won", long.MaxValue },
        { "area", -9 }, { "key", -3 }, { "level", -3 }, { "sublevel", -3 }, { "area", 9 }, { "key", 91 }, { "level", 31 },
        { "sublevel", 3 }, { "level", long.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public async Task A_store_a_progress_update_or_a_welcome_with_a_number_that_no_record_can_hold_is_refused_and_changes_nothing(
        string name, long value)
    {
        var player = await NewPlayer();
        Accepted(await player.UploadAt(Record("held"), level: 3));
        var (before, accounts) = (await Described(player), Rows("accounts"));

        var members = new Dictionary<string, object>
        {
            ["area"] = 1,
            ["key"] = 0,
            ["level"] = 4,
            ["sublevel"] = 0,
            ["cafes"] = 1,
            ["won"] = 4,
            ["opened"] = 4,
            [name] = value,
        };
        var record = new[] { new { key = "gameData", data = "further", checksum = Checksum("further") } };
        Refused(await player.Post(Storage + "StoreData.php", new Dictionary<string, object>(members) { ["data"] = record }), 400);
        Refused(await player.Post(Profile + "UpdateProfile.php", members), 400);
        if (name is "area" or "key" or "level" or "sublevel")
            Refused(await new Player(Address).Post(Profile + "WelcomeAPI.php", new { userId = "-1", data = members }), 400);

        Assert.Equal(Record("held"), await player.Download());
        Assert.Equal((before, accounts), (await Described(player), Rows("accounts")));
    }

    /// <summary>
    /// Texts that no device could read back: the game takes only Base64 of zlib, as it writes its save. (Zlib data cut short is
    /// read as far as it goes, by the game as by the server.)
    /// </summary>
    public static TheoryData<string> Unreadable => new()
    {
        "",
        "A",
        "AAAA",
        Convert.ToBase64String("{\"GAME_ENERGY\":5}"u8.ToArray()),
        "eNqrVnJ39HWNd/VzDXKPVLIyrQUALKcE7w==".Replace('U', '\u00dc'),
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task A_record_that_no_device_could_read_back_is_refused_and_the_one_held_stays(string record)
    {
        var player = await NewPlayer();
        Accepted(await player.UploadAt(Record("held"), level: 3));

        Refused(await player.UploadAt(record, level: 9), 400);
        Refused(await player.Upload(record, Checksum(record)), 400);

        Assert.Equal(Record("held"), await player.Download());
        Assert.Equal(1, Rows("records", "version = 1"));
    }

    /// <summary>The game names itself with 32 hexadecimal characters; the server hands the name back to every device.</summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789ABCDEF", true)]
    [InlineData("a name ~ of { printable } ASCII!", true)]
    [InlineData("0123456789abcdef\u00000123456789", false)]
    [InlineData("0123456789abcdef\u001b[2J456789", false)]
    [InlineData("0123456789abcdef\r\n0123456789ab", false)]
    [InlineData("0123456789abcdef\u007f0123456789", false)]
    [InlineData("0123456789abcdéf0123456789abcdef", false)]
    public async Task A_store_names_its_installation_in_printable_ASCII_only(string storedBy, bool taken)
    {
        var player = await NewPlayer();
        var entry = new[] { new { key = "gameData", data = Save, checksum = SaveChecksum } };
        var answer = await player.Post(Storage + "StoreData.php", new { data = entry, storedBy });

        if (taken)
            Accepted(answer);
        else
            Refused(answer, 400);
        var fetched = await player.Post(Storage + "FetchDataMultiple.php", new { keys = new[] { "gameData" } });
        Assert.Equal(taken ? storedBy : null, (string?)fetched["Data"]?["gameData"]?["storedBy"]);
    }

    /// <summary>What a welcome tells of the account and its copy.</summary>
    private async Task<string> Described(Player player) =>
        (await new Player(Address).Post(Profile + "WelcomeAPI.php", new { userId = player.Id }))["Data"]!["Profile"]!["Data"]!
            .ToJsonString();
}
