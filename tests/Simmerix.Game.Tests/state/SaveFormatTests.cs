/*
 * Pins the save format to what existing saves hold: the Base64 and zlib layers, the key names and
 * their order, the coin mask and the reading of incomplete records. The tests start or restart a
 * TestGame and look at its file through the helpers in Saves, not through the game's codec.
 * SavedKeys supplies the long key lists, which AssertKeys compares in order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.State;

public class SaveFormatTests
{
    private static GameData Data => GameData.Instance;

    [Fact]
    public void A_first_start_writes_the_layers_and_keys_that_other_saves_have()
    {
        using var game = TestGame.Fresh();

        var file = File.ReadAllBytes(game.Files.PathOf(Saves.Name));
        // Latin-1 turns each byte into one character, so a byte order mark or a line break would
        // fail the pattern; \z, unlike $, allows no final newline.
        var text = System.Text.Encoding.Latin1.GetString(file);
        Assert.Matches(@"\A[A-Za-z0-9+/]+={0,2}\z", text);
        // 78 DA is the zlib header for the strongest compression level.
        Assert.Equal([0x78, 0xDA], Convert.FromBase64String(text)[..2]);
        // Numbers must come without a decimal point or an exponent such as 1E+9, and the JSON
        // without spaces.
        Assert.DoesNotMatch(@"\s|\d\.|\d[Ee]\+", game.SavedText());

        var record = game.Saved();
        AssertKeys(SavedKeys.Record, record);
        Assert.All(SavedKeys.Locations, (keys, area) => AssertKeys(keys, record.Area(area)));
        AssertKeys("areaId userCurrentLevel unlockedLevel CustomerPatience ExtraTip levelInfo usedRecipeIds", record.Progress(7));
        Assert.Equal([10, 30, 30, 30, 30, 20, 20, 20], Enumerable.Range(0, 8).Select(area => Levels(area).Count));
        Assert.Equal(Level(1), Levels(1)[0]!.ToJsonString());
        Assert.Equal(Level(0), Levels(1)[1]!.ToJsonString());
        Assert.Equal(
            """{"RoomData":null,"RoomIntroduced":false,"RoomDataRewarded":false}""", record["roomDecorData2"]!.ToJsonString());
        AssertKeys("DressList HairList GoggleList HatList", record["avatardata"]!);
        foreach (var (family, count) in new[] { ("Dress", 9), ("Hair", 15), ("Goggle", 7), ("Hat", 19) })
        {
            var cards = record["avatardata"]![$"{family}List"]!.AsArray();
            Assert.Equal(count, cards.Count);
            AssertKeys($"Is{family}Purchased FirstTimeUsedCount", cards[0]!);
        }

        JsonArray Levels(int area) => record.Progress(area)["levelInfo"]!.AsArray();
        static string Level(int status) =>
            $$"""{"levelStatus":{{status}},"userCurrentSubLevel":0,"subLevelInfo":[{{Sub(status)}},{{Sub(0)}},{{Sub(0)}}]}""";
        static string Sub(int status) => $$"""{"subLevelStatus":{{status}},"starValue":0,"coinsEarned":0,"levelPlayedCount":0}""";
    }

    /// <summary>
    /// The saved number is coins * 1961 + 160920, so 1 coin gives 162881. The two largest cases
    /// exceed 32 bits and differ by one coin, which single precision would lose.
    /// </summary>
    [Theory]
    [InlineData(0, 160_920)]
    [InlineData(1, 162_881)]
    [InlineData(999_999_999, 1_961_000_158_959)]
    [InlineData(1_000_000_000, 1_961_000_160_920)]
    public void Balances_are_saved_under_the_one_mask_and_come_back_exactly(int coins, long masked)
    {
        using var game = TestGame.Fresh();
        Data.SubCoins(1e12);
        Data.AddCoins(coins);

        game.Restart();

        Assert.Equal(masked.ToString(), game.Saved()["GAME_COINS"]!.ToJsonString());
        Assert.Equal(coins, Data.COIN);
    }

    [Fact]
    public void Every_value_is_read_into_the_field_that_writes_it()
    {
        using var game = TestGame.Fresh();
        var random = new Random(7);

        // With enough shuffles, any two keys that shared a field would be caught holding different values.
        for (var round = 0; round < 20; round++)
        {
            // Null stays null, numbers become 0 to 999 and other values become a flag. Two flags
            // sharing a field would have about one chance in a million of agreeing in all 20
            // rounds.
            var record = Scramble(game.Saved())!;
            record["GAME_EXTRA_TIME"] = 7.5;
            record["roomDecorData1"]!["RoomData"] = new JsonObject { ["pieces"] = new JsonArray(1, "é", null) };
            // The repeated 36 must survive, so the ids cannot be treated as a set.
            record.AsObject().Progress(3)["usedRecipeIds"] = new JsonArray(36, 36, 999);
            Data.gameData.setJsonObject(record.ToJsonString());
            Assert.Equal(record.ToJsonString(), Data.gameData.getJsonObject().ToJsonString());
        }

        JsonNode? Scramble(JsonNode? node) => node switch
        {
            JsonObject json => new JsonObject(json.Select(pair => KeyValuePair.Create(pair.Key, Scramble(pair.Value)))),
            JsonArray array => new JsonArray([.. array.Select(Scramble)]),
            null => null,
            _ => node.GetValueKind() == JsonValueKind.Number ? random.Next(1000) : random.Next(2) == 1,
        };
    }

    [Fact]
    public void Missing_keys_read_as_zero_and_missing_lists_keep_their_entries()
    {
        using var game = TestGame.Fresh();

        game.RestartOn(Saves.Pack("""{"DressId":3.9,"areas":[{"AreaLevelData":{"unlockedLevel":4}}]}"""));

        Assert.Equal((0, 0, 0), (Data.GEM, Data.ENERGY, Data.LOLLIPOP));
        Assert.Equal((DressIdType.Dress_Id3, HatIdType.Hat_Id1), (Data.gameData.DressId, Data.gameData.HatId));
        // The file has no levelInfo, yet the ten levels of a new save remain, with unlockedLevel 4
        // taken from the file.
        Assert.Equal((4, 10, LEVEL_STATUS.UNLOCKED_NOT_PLAYED), (Data.UnlockedLevel, Data.MaxLevels, Data.SubLevelStatus));
    }

    private static IEnumerable<string> Keys(JsonNode json) => json.AsObject().Select(pair => pair.Key);

    /// <summary>
    /// Names are split at single spaces and LF, so a double space or a CR in the expected text
    /// would break the comparison.
    /// </summary>
    private static void AssertKeys(string expected, JsonNode json) => Assert.Equal(expected.Split(' ', '\n'), Keys(json));
}
