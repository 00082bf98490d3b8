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
        Refused(await stranger.Upload("", EmptyChecksum, to: owner.Id), 403);
        Refused(await new Player(Address).Upload("", EmptyChecksum, to: owner.Id), 403);
        foreach (var path in new[] { "GetProfile.php", "DeleteProfile.php", "UpdateProfile.php", "ReceiveGifts.php" })
            Refused(await stranger.Post(Profile + path, new { userId = owner.Id, idType = "userId" }), 403);
        Assert.Null(await stranger.Download(from: owner.Id));
        owner.ShownKey = AnalyticsKey;
        Refused(await owner.Upload("", EmptyChecksum), 403);

        owner.ShownKey = Key;
        Assert.Equal(Save, await owner.Download());
    }

    [Fact]
    public async Task Only_the_token_of_its_social_id_opens_another_account()
    {
        var (holder, other) = (await NewPlayer(), await NewPlayer());
        Accepted(await holder.Link("1001"));
        Accepted(await holder.Post(Profile + "UpdateProfile.php", new { g_id = "apple", area = 2, name = "'; DROP TABLE x" }));
        Accepted(await holder.Upload());

        var wrongToken = new { fb_id = "1001", accessToken = await other.TokenOf("1002") };
        Refused(await other.Post(Profile + "UpdateProfile.php", wrongToken), 403);
        var byAppleId = await other.Post(Profile + "UpdateProfile.php", new { g_id = "apple" });
        Refused(byAppleId, 208);
        Assert.DoesNotContain($"{holder.Id}", byAppleId.ToJsonString());
        Assert.Null(await other.Download(from: holder.Id));

        var conflict = await other.Link("1001");
        Refused(conflict, 208);
        Assert.Equal(holder.Id, (long)conflict["User Id Found"]!);
        Assert.Equal(2, (int)(await other.Post(Profile + "GetProfile.php", new { userId = holder.Id }))["Data"]!["area"]!);
        Refused(await other.Upload(to: holder.Id), 403);
        Assert.Equal(Save, await other.Download(from: holder.Id));
        Accepted(await other.Upload(to: holder.Id));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"appId\":")]
    [InlineData("[1]")]
    [InlineData("{\"a\":1,\"a\":2}")]
    [InlineData("{\"secretKey\":\"\\ud800\"}")]
    [InlineData("{\"appId\":19,\"secretKey\":\"" + Key + "\",\"userId\":{}}")]
    public async Task Bad_json_gets_an_error_answer(string body) =>
        Refused(await new Player(Address).PostText(Profile + "WelcomeAPI.php", body), 400);

    [Fact]
    public async Task A_huge_body_is_refused() => Refused(await (await NewPlayer()).Upload(new string('x', 2 << 20)), 413);
}
