using System.Diagnostics;

namespace Simmerix.Server.Tests;

public sealed class ProcessTests : ServerTest
{
    private static string Program => typeof(LoopbackServer).Assembly.Location;

    [Fact]
    public async Task An_accepted_upload_survives_killing_the_server()
    {
        long id = -1;
        await RunThenKill(async address =>
        {
            var player = await new Player(address).Welcomed();
            id = player.Id;
            Accepted(await player.Upload());
        });

        await RunThenKill(async address => Assert.Equal(Player.Save, await (await new Player(address).Welcomed(id)).Download()));
    }

    [Fact]
    public void The_server_does_not_run_without_its_keys()
    {
        using var process = Start(analyticsKey: "");
        var ended = process.WaitForExit(TimeSpan.FromSeconds(30));
        process.Kill();

        Assert.True(ended);
        Assert.Equal(2, process.ExitCode);
        Assert.Contains("SIMMERIX_ANALYTICS_KEY", process.StandardError.ReadToEnd());
    }

    [Fact]
    public async Task A_request_made_before_a_hosted_server_is_up_waits_for_it()
    {
        using var server = new LoopbackServer(new ServerOptions(Folder, "a", "b"), Console.WriteLine);
        var early = new Player(server.Address).Http.GetStringAsync("online");
        await Task.Delay(100);
        Assert.False(early.IsCompleted);

        server.Start();

        Assert.Contains("online", await early);
    }

    [Fact]
    public async Task A_hosted_server_that_cannot_start_says_why_and_turns_requests_away()
    {
        var broken = Path.Combine(Folder, "welcome.json");
        File.WriteAllText(broken, """{ "products": { "GEM_PACK_1": { "price": "$1" } } }""");
        var failure = new TaskCompletionSource<Exception>();
        using var server = new LoopbackServer(new ServerOptions(Folder, "a", "b") { WelcomeFile = broken }, failure.SetResult);
        server.Start();

        await Assert.ThrowsAsync<HttpRequestException>(() => new Player(server.Address).Http.GetAsync("online"));
        Assert.Contains(broken, (await failure.Task).Message);
    }

    private async Task RunThenKill(Func<string, Task> use)
    {
        using var process = Start(AnalyticsKey);
        try
        {
            var listening = await process.StandardOutput.ReadLineAsync();
            await use(listening!.Split(' ')[^1]);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }

    private Process Start(string analyticsKey) => Process.Start(
        new ProcessStartInfo("dotnet", [Program, "--urls", "http://127.0.0.1:0", "--data", Folder])
        {
            Environment = { ["SIMMERIX_SERVER_KEY"] = Player.Key, ["SIMMERIX_ANALYTICS_KEY"] = analyticsKey },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
