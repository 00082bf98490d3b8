/*
 * Checks the download of a location pack, from the player's Yes on the map to a playable kitchen,
 * and its refusal when the pack is damaged or no server answers. ContentServer sits between the
 * game and the real test server: it records each pack request and sends what the serve delegate
 * makes of the pack. A test therefore sets serve first, then calls Download, then checks the
 * stored files, the log and the map. AssertFailedWith ends a failed attempt by downloading once
 * more with an unspoilt pack, so recovery is checked too.
 */
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Simmerix.Game.Tests.Map;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Area index counted from zero, hence Diner + 1 where a location number is wanted.
    /// </summary>
    private const int Diner = 5;
    private const string Primary = "/AssetBundles/Simmerix/";

    /// <summary>
    /// Packs have their own numbering: pack 0 belongs to area 5, and its entries are named cafe6.
    /// </summary>
    private static readonly LocationPack Pack = new(0);

    /// <summary>
    /// Each entry turns a good pack into a bad one, and its key becomes a test case through Faults.
    /// Cutting removes the directory at the end of the zip, and corrupting inverts the nine bytes
    /// at 3001 to 3009. The others rebuild a well-formed zip with a wrong version, a path outside
    /// the folder, a symbolic link, too much data or content that must not be accepted.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Spoilers = new()
    {
        ["cut"] = pack => pack[..(pack.Length / 2)],
        ["corrupt"] = pack => [.. pack.Select((value, at) => at is > 3000 and < 3010 ? (byte)~value : value)],
        ["another version"] = pack => With(pack, "Version.json", """{"Version":4}"""),
        ["unreadable version"] = pack => With(pack, "Version.json", "five"),
        ["climbs out"] = pack => With(pack, "../../Simmerix.json", "gone"),
        ["link"] = pack => With(pack, "link", "/etc/passwd", unixMode: 0xA1FF),
        ["bomb"] = pack => With(pack, "filler", new string(' ', SafeZip.MaxBytes)),
        ["broken layout"] = pack => With(pack, "cafe6scene", "{"),
        ["names a class"] = pack =>
            With(pack, "cafe6scene", Encoding.UTF8.GetString(Entry(pack, "cafe6scene")).Replace("\"Dustbin\"", "\"GameData\"")),
        ["looks outside"] = pack =>
            WithAsset(pack, "x.svg", """<svg><symbol id="x" viewBox="0 0 1 1"><use href="ui/icons#coin"/></symbol></svg>"""),
        ["holds itself"] = pack => WithAsset(pack, "x.figures.json", """{ "x": { "parts": [{ "figure": "x" }] } }"""),
    };

    /// <summary>
    /// xUnit creates a new instance for each case, so the game, the recorded requests and the serve
    /// delegate start afresh every time.
    /// </summary>
    private readonly TestGame game = new(TestGame.Everything);
    private readonly List<string> fetched = [];

    // Given the path and the real pack, what the content server sends; null for no answer.
    private Func<string, byte[], byte[]?> serve = (_, pack) => pack;
    private int clicksAfterYes;

    public DownloadTests()
    {
        // The network handler has to be in place before Start, so that requests of the game pass
        // through it.
        game.Host.Network = () => new ContentServer(this);
        game.WithServer().Start().AwaitWelcome();
        GameData.Instance.FTUE = false;
        TestGame.SkipAutomaticPopups();
        game.Reach(Diner + 1, "1A").ReturnToMap();
    }

    public static TheoryData<string> Faults => [.. Spoilers.Keys];

    private DownloadMenu Menu => game.Map.DownloadPanel.Content;

    private static bool IsPresent => LoadAssetBundle.Instance.IsAssetBundleAvailable(Pack.Index);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKitchenComesOnlyFromItsPackAndStaysUntilAFileIsLost()
    {
        // The kitchen must be missing at first, or the checks below could pass on installed
        // content.
        Assert.False(KitchenData.Exists(Diner));
        Download();
        var version = Simmerix.Game.Online.QuiboConstant.CafeServerAssetBundleVersion[Pack.Index];
        Assert.Contains(
            game.Host.Log.Lines, line => line.StartsWith("Downloaded Asset Bundle Version") && line.Contains($"{version}"));
        Assert.Contains("============= Valid AssetBundle ===========", game.Host.Log.Lines);
        game.Tap(Menu.Done).RunUntilMapSettles().StartLevel("1A").RunUntilPlayStarts();
        // The path must lie under the game's own file root, which shows that the kitchen is read
        // from the pack.
        Assert.StartsWith(game.Files.Root, Stage.Content.PathOf("kitchens/diner/kitchen.json"));
        Assert.Contains("Resort Scene Sucessfully Loaded", game.Host.Log.Lines);
        Assert.Contains(game.Phone.Events, sent => sent.Name == "Download Cafe");

        game.Restart().AwaitWelcome();
        // Read after a restart, so these values were saved and are not merely left in memory.
        var stored = (Stage.Settings.GetInt("CafeLocalAssetBundleVersion0"), Stage.Settings.GetInt("CafeFileCount0"));
        var advertised = Simmerix.Game.Online.QuiboConstant.CafeServerAssetBundleVersion[Pack.Index];
        Assert.True(advertised > 0);
        Assert.Equal((true, advertised, 3), (IsPresent, stored.Item1, stored.Item2));
        // The saved version and file count remain, yet one missing file is enough for the pack to
        // count as absent.
        game.Files.Delete(Pack.scenePath);
        Assert.False(IsPresent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeadOrSpoiltPrimaryFallsBack(bool dead)
    {
        // Only the primary path misbehaves: it gives no answer or half a pack. Any other path
        // receives the good pack.
        serve = (path, pack) => !path.StartsWith(Primary) ? pack : dead ? null : Spoilers["cut"](pack);
        Download();
        // The exact list shows the order, and that each place was asked once.
        Assert.Equal([Primary + Pack.StringFileName, "/Simmerix/" + Pack.StringFileName], fetched);
        Assert.True(IsPresent && Menu.Done.IsShown);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABadPackIsRefusedAndLeavesAWorkingMap(string fault)
    {
        serve = (_, pack) => Spoilers[fault](pack);
        Download();
        AssertFailedWith(StringConstant.Server_Under_maintanance);
        // The pack that climbs out carries a Simmerix.json with the text gone, which would show up
        // here if it were written outside its folder.
        Assert.NotEqual("gone", game.Files.ReadText("Simmerix.json"));
        if (fault == "another version")
            Assert.Contains("============= DeleteDirectory ===========", game.Host.Log.Lines);
    }

    [Fact]
    public void ServersThatDoNotAnswerLeaveAWorkingMap()
    {
        serve = (_, _) => null;
        Download();
        AssertFailedWith(StringConstant.Check_NetWork);
    }

    [Fact]
    public void APackDamagedOnTheDiskLeadsBackToTheMapAndIsOfferedAgain()
    {
        Download();
        // The file stays in place with wrong content, so the damage is not a missing file.
        game.Files.WriteText(Pack.assetPath, "damaged");
        game.Restart().AwaitWelcome();
        GameData.Instance.FTUE = false;
        TestGame.SkipAutomaticPopups();
        Constant.FromLogo = false;

        // Loading play directly makes the game open the damaged pack; it must come back to the map
        // and drop it.
        LoadAssetBundle.Instance.LoadGamePLay(Diner);
        game.Step(2).RunUntilMapSettles();

        Assert.False(IsPresent);
        Download();
        Assert.True(IsPresent);
    }

    private static byte[] Entry(byte[] zip, string name)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        using var bytes = new MemoryStream();
        archive.GetEntry(name)!.Open().CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// The asset entry is itself a zip, so it is taken out, changed and put back into the outer
    /// pack.
    /// </summary>
    private static byte[] WithAsset(byte[] pack, string name, string text) =>
        With(pack, "cafe6asset", With(Entry(pack, "cafe6asset"), name, text));

    private static byte[] With(byte[] zip, string name, string text, int unixMode = 0) =>
        With(zip, name, Encoding.UTF8.GetBytes(text), unixMode);

    private static byte[] With(byte[] zip, string name, byte[] content, int unixMode = 0)
    {
        using var bytes = new MemoryStream();
        // The bytes are written into an empty stream because a MemoryStream built over an array
        // cannot grow, and the new entry may need more room.
        bytes.Write(zip);
        // The block closes the archive before ToArray, since in update mode the changes are only
        // written out on disposal.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Update))
        {
            // A zip may hold two entries of the same name, so the old one is deleted first; a name
            // not yet present is simply added.
            archive.GetEntry(name)?.Delete();
            var entry = archive.CreateEntry(name);
            // The upper 16 bits hold the Unix file mode. 0xA1FF marks a symbolic link there, and
            // the default 0 sets no mode.
            entry.ExternalAttributes = unixMode << 16;
            using var stream = entry.Open();
            stream.Write(content);
        }

        return bytes.ToArray();
    }

    private int Clicks => game.Host.Audio.Played.Count(sound => sound == "button_press_sound");

    private void Download()
    {
        // An open starter pack is closed first, so that it does not cover the download popup.
        if (game.Run(1).Map.StarterPackOpen)
            game.Back();
        game.Map.OnMapPlayPressed(Diner);
        game.Run(0.5f).Tap(Menu.Yes);
        // Counted after the tap on Yes, so its own click is not part of the difference checked
        // later.
        clicksAfterYes = Clicks;
        // The flag falls on success and on failure alike, so this wait suits both; the extra half
        // second lets the panels settle.
        game.RunUntil(() => !LoadAssetBundle.DownLoadingAssetBundle).Run(0.5f);
    }

    // The alert opens and the popup closes as their buttons would, each with a click.
    private void AssertFailedWith(string message)
    {
        Assert.Contains(message, TestGame.ShownTexts());
        Assert.Equal(clicksAfterYes + 2, Clicks);
        // A refused pack must leave no folder behind, not even a partly unpacked one.
        Assert.False(IsPresent || Menu.IsShown || Directory.Exists(game.Files.PathOf(Pack.localPath)));

        // From here on the server behaves, so the second attempt shows that the failure blocked
        // nothing.
        serve = (_, pack) => pack;
        game.Back().Run(0.5f);
        Download();
        Assert.True(IsPresent);
    }

    /// <summary>Passes everything on to the real server, and lets the test tamper with the packs.</summary>
    private sealed class ContentServer(DownloadTests test)
        : DelegatingHandler(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // The real answer is awaited even when the test will refuse it, because serve needs
            // the real pack to work on.
            var (path, answer) = (request.RequestUri!.AbsolutePath, await base.SendAsync(request, cancellation));
            if (!path.EndsWith(Pack.StringFileName))
                return answer;
            test.fetched.Add(path);
            // A null from serve becomes the exception that HttpClient callers see when a
            // connection fails.
            var body = test.serve(path, await answer.Content.ReadAsByteArrayAsync(cancellation))
                ?? throw new HttpRequestException("Refused");
            // A new response gives the altered body a matching length instead of the headers of
            // the real pack.
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };
        }
    }
}
