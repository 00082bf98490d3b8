/*
 * Checks what happens to files and JSON that are damaged, oversized, refused by the disk or
 * wrongly written. Files go through Host.Files, which writes a draft beside the target and moves
 * whatever is unusable to a name ending in ".damaged" instead of deleting it. Restarting the host
 * makes the stage load its settings again, so a test plants a file first and then calls
 * Host.Start.
 */
using System.Text.Json;

namespace Simmerix.Engine.Tests;

public sealed class StorageTests : StageTest
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"lang\":\"Fre")]
    [InlineData("[1]")]
    public void DamagedSettingsAreSetAsideAndTheGameStarts(string damaged)
    {
        Host.Files.WriteText(StoredSettings.FileName, damaged);
        Host.Start();
        // A stored text that is no number yields the caller's default, 7, while a stored number
        // can be read as text.
        Stage.Settings.Set("count", "many");
        Stage.Settings.Set("price", 1.5f);
        Host.Quit();
        Host.Start();

        Assert.Equal(damaged, Host.Files.ReadText("settings.json.damaged"));
        Assert.Equal((7, "1.5"), (Stage.Settings.GetInt("count", 7), Stage.Settings.GetString("price")));
    }

    [Fact]
    public void SettingsTooLargeToBeOursAreSetAsideUnread()
    {
        // The text is valid JSON, 11 bytes over the limit with its braces, key and quotes, so size
        // alone can be the reason for setting it aside. It is ASCII, so its length equals the
        // file's size.
        var huge = $"{{\"lang\":\"{new string('x', DataFolder.MaxRecordBytes)}\"}}";
        Host.Files.WriteText(StoredSettings.FileName, huge);

        Host.Start();

        Assert.False(Stage.Settings.Has("lang"));
        Assert.Equal(huge.Length, new FileInfo(Host.Files.PathOf("settings.json.damaged")).Length);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndAFolderInTheDraftsWayIsMovedAside()
    {
        Host.Files.WriteText("save", "old");
        // Refusing the draft fails the write before the target is touched, which is why "old"
        // survives.
        RefuseWriting("save.tmp");
        Assert.True(DataFolder.IsDiskFailure(Record.Exception(() => Host.Files.WriteText("save", "new"))));
        Assert.Equal("old", Host.Files.ReadText("save"));
        RefuseWriting("save.tmp", false);

        var someones = Path.Combine(Directory.CreateDirectory(Host.Files.PathOf("save.tmp")).FullName, "theirs");
        File.WriteAllText(someones, "not ours");
        Host.Files.WriteText("save", "new");
        Assert.Equal("new", Host.Files.ReadText("save"));
        Assert.Equal("not ours", File.ReadAllText(Host.Files.PathOf("save.tmp.damaged/theirs")));
    }

    [Fact]
    public void AReadAskedForBeforeTheWindowOpensIsMadeOnceTheWindowListens()
    {
        var (made, window, another) = (new List<string>(), new List<Action>(), new List<Action>());
        Stage.Content.ReadAhead(() => made.Add("map"));
        Assert.Empty(made);

        Stage.Content.ReadAheadWanted += window.Add;
        Stage.Content.ReadAhead(() => made.Add("kitchen"));
        // The first listener has already been given the waiting read, so one that joins later is
        // handed nothing.
        Stage.Content.ReadAheadWanted += another.Add;
        window.ForEach(read => read());

        Assert.Equal(["map", "kitchen"], made);
        Assert.Empty(another);
    }

    [Fact]
    public void NoNameLeadsOutOfItsFolder()
    {
        Assert.Throws<IOException>(() => Host.Files.WriteText("../escaped", ""));
        Assert.Throws<ContentException>(() => Stage.Content.ReadText("/etc/hostname"));
    }

    [Fact]
    public void JsonKeepsItsOrderAndReadsWhatItCan()
    {
        // A repeated key keeps its first place but takes its last value. As integers, "13" is
        // parsed, 1.9 is cut to 1, null and absent give 0, and 1e30 is held at int.MaxValue.
        var json = Json.ParseObject("""{"z":"12","a":1.9,"z":"13","on":"True","none":null,"big":1e30,"name":"Zoë"}""");

        Assert.Equal("""{"z":"13","a":1.9,"on":"True","none":null,"big":1e30,"name":"Zoë"}""", json.ToCompactText());
        Assert.Equal([13, 1, 0, 0, int.MaxValue], new[] { "z", "a", "none", "absent", "big" }.Select(key => json.GetInt(key)));
        Assert.True(json.GetBool("on"));
        Assert.ThrowsAny<JsonException>(() => Json.ParseObject("""{"broken":"\ud800"}"""));
    }

    [Theory]
    [InlineData("""{"sound":{"volume":3}}""", null)]
    [InlineData("""{"sound":{"volme":3}}""", "mine.json: sound.volme: unknown key")]
    [InlineData("""{"sound":{"on":"yes"}}""", "mine.json: sound.on: wrong type")]
    [InlineData("""{"sound":null}""", "mine.json: sound:")]
    [InlineData("""{"sound":""", "mine.json:")]
    public void AConfigurationOverridesKeyByKeyAndNamesItsMistakes(string mine, string? complaint)
    {
        // Later files win key by key: mine.json sets only the volume, so "on" keeps the default's
        // true.
        string[] files = [WriteContent("default.json", """{"sound":{"on":true,"volume":1}}"""), WriteContent("mine.json", mine)];
        if (complaint is null)
            Assert.Equal(new Sound(On: true, Volume: 3), ConfigFile.Load<Config>(files).Sound);
        else
            Assert.Contains(complaint, Assert.Throws<ContentException>(() => ConfigFile.Load<Config>(files)).Message);
    }

    private sealed record Config(Sound Sound);

    /// <summary>
    /// Record equality lets the test compare the loaded section as a whole.
    /// </summary>
    private sealed record Sound(bool On, int Volume);
}
