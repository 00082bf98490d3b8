using System.Text;
using static Simmerix.Server.Tests.Player;

namespace Simmerix.Server.Tests;

public sealed class CostTests : ServerTest
{
    private const int AtOnce = 10;

    /// <summary>Built as a tree, one such body took over a hundred megabytes.</summary>
    private const long MostGrowth = 100 << 20;

    [Theory]
    [InlineData("[]", 300_000, false)]
    [InlineData("[]", 300_000, true)]
    [InlineData("\"{0}\":0", 90_000, false)]
    [InlineData("\"{0}\":0", 90_000, true)]
    [InlineData("0", 450_000, false)]
    [InlineData("0", 450_000, true)]
    public async Task Small_bodies_that_expand_when_read_are_turned_away_several_at_once_at_little_cost(
        string value, int count, bool rightKey)
    {
        var (open, close) = value.Contains(':') ? ('{', '}') : ('[', ']');
        var values = string.Join(',', Enumerable.Range(0, count).Select(index => string.Format(value, index)));
        var key = rightKey ? Key : "not the key";
        var body = $$"""{"appId":19,"secretKey":"{{key}}","userId":"-1","x":{{open}}{{values}}{{close}}}""";
        var players = Enumerable.Range(0, AtOnce).Select(_ => new Player(Address)).ToArray();
        await players[0].Post(Profile + "WelcomeAPI.php");
        var growth = await MemoryGrowth.During(async () =>
        {
            foreach (var round in Enumerable.Range(0, 3))
            {
                var answers = await Task.WhenAll(players.Select(player => player.PostText(Profile + "WelcomeAPI.php", body)));
                Assert.All(answers, answer => Refused(answer, rightKey ? 413 : 403));
            }
        });
        Assert.InRange(growth, long.MinValue, MostGrowth);
        Assert.Equal(1, Rows("accounts"));
        Assert.InRange(Encoding.UTF8.GetByteCount(body), 800_000, 1 << 20);
    }
}
