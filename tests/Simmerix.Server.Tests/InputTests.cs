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
        Accepted(await player.UploadAt("held", level: 3));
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

        Assert.Equal("held", await player.Download());
        Assert.Equal((before, accounts), (await Described(player), Rows("accounts")));
    }

    [Fact]
    public async Task An_empty_record_is_refused_and_the_one_held_stays()
    {
        var player = await NewPlayer();
        Accepted(await player.UploadAt("held", level: 3));

        Refused(await player.UploadAt("", level: 9), 400);
        Refused(await player.Upload("", "0"), 400);

        Assert.Equal("held", await player.Download());
        Assert.Equal(1, Rows("records", "version = 1"));
    }

    /// <summary>What a welcome tells of the account and its copy.</summary>
    private async Task<string> Described(Player player) =>
        (await new Player(Address).Post(Profile + "WelcomeAPI.php", new { userId = player.Id }))["Data"]!["Profile"]!["Data"]!
            .ToJsonString();
}
