/*
 * Tests the general helpers: singletons across scene changes, the game clock, record files, the
 * internet check and name formatting. Where a helper needs a clock, files or a network, a TestGame
 * supplies them, so that the expected values are exact.
 */
using System.Net;
using System.Text.Json;

namespace Simmerix.Game.Tests.State;

public class UtilTests
{
    [Fact]
    public void A_scene_supplies_its_own_singleton_and_a_missing_one_is_made_to_last()
    {
        using var game = TestGame.Showing(() => new Probe());
        var placed = Probe.Instance;
        Assert.Same(Stage.Scene, placed);

        ChangeScene();
        // The first probe goes with its scene. Reading Instance then creates one that outlives the
        // next scene change, while Existing only looks and creates nothing.
        Assert.Null(Probe.Existing);
        var made = Probe.Instance;
        ChangeScene();

        Assert.NotSame(placed, made);
        Assert.Same(made, Probe.Existing);

        void ChangeScene()
        {
            Stage.LoadScene(() => new Node());
            game.Step();
        }
    }

    [Fact]
    public void The_clock_is_local_time_plus_the_server_difference_counted_from_a_second_past_the_epoch()
    {
        using var game = new TestGame();
        game.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), "East", "East");
        game.Start().Host.Clock.Now = DateTimeOffset.UnixEpoch.AddSeconds(1);
        RewardManager.DifferenceTime = 2;

        // In seconds: 3600 for the zone, plus 1 past the epoch, plus 2 for the server, minus the 1
        // where counting starts, gives 3602.
        Assert.Equal(3_602_000, Util.getCurrentMillis());
    }

    [Fact]
    public void A_record_file_reads_back_as_the_callers_type_whatever_it_names()
    {
        using var game = TestGame.Fresh();
        Assert.Null(Util.ReadFromBinaryFile<Account>("account"));

        Util.WriteToBinaryFile("account", new Account("old", 1));
        Util.WriteToBinaryFile("account", new Account("two\nlines", 2));
        Assert.Equal(new Account("two\nlines", 2), Util.ReadFromBinaryFile<Account>("account"));

        // The $type entry names another class but is ignored; the type argument alone decides what
        // is built.
        game.Files.WriteText("account", """{"$type":"System.Diagnostics.Process","Name":"x","Id":3}""");
        Assert.Equal(new Account("x", 3), Util.ReadFromBinaryFile<Account>("account"));
        game.Files.WriteText("account", "rubbish");
        Assert.Throws<JsonException>(() => Util.ReadFromBinaryFile<Account>("account"));
    }

    [Theory]
    [InlineData(200, 80)]
    [InlineData(299, 0)]
    [InlineData(404, 0)]
    public void The_internet_check_sees_only_the_start_of_a_good_answer(int status, int length)
    {
        using var game = new TestGame();
        // Page answers from memory with 200 characters. Only the first 80 come back, and status
        // 299 already counts as a failure.
        game.Host.Network = () => new Page(status, new string('x', 200));
        string? start = null;

        game.Start();
        GameData.Instance.Run(Util.GetHtmlFromUri("http://localhost/page", answer => start = answer));
        // The variable start stays null until the callback runs, so even an empty answer ends the
        // wait.
        game.RunUntil(() => start is not null);

        Assert.Equal(new string('x', length), start);
    }

    [Fact]
    public void Names_are_capitalised_and_the_nameless_are_guests()
    {
        Assert.Equal(("Hello", ""), (Util.UppercaseFirst("hELLO"), Util.UppercaseFirst(null)));
        // The double space survives, and a letter after a hyphen is not raised.
        Assert.Equal("Ann  Mc-coy", Util.UppercaseWords("ann  mc-coy"));
        Assert.Equal(("Guest1234", "Ann"), (Util.getUserName("1234", "  "), Util.getUserName("1234", "Ann")));
    }

    public sealed record Account(string Name, int Id);

    public sealed class Probe : Singleton<Probe>;

    private sealed class Page(int status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });
    }
}
