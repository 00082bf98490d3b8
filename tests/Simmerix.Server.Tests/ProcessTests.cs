/*
 * Checks what shows only when the server runs as a process of its own or is hosted before it is
 * ready: survival of a kill, full disks, slow clients, missing keys and failed starts. Most tests
 * go through RunThenKill, which starts a server on a data folder, hands its address to the test,
 * kills it without a shutdown and returns its log. Running it twice on the same folder shows what
 * reached the disk. The other tests launch the program directly or use a LoopbackServer inside the
 * test process.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Simmerix.Dev;

namespace Simmerix.Server.Tests;

public sealed class ProcessTests : ServerTest
{
    /// <summary>
    /// The second server shares nothing with the first but the folder, so the record that it
    /// returns must have been on disk when the first was killed.
    /// </summary>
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

    /// <summary>
    /// Where no small disk can be mounted, the test returns early and passes without checking
    /// anything.
    /// </summary>
    [Fact]
    public async Task On_a_full_disk_every_answer_is_an_error_in_the_protocol_said_once_in_the_log_and_nothing_is_half_kept()
    {
        using var disk = SmallDisk.TryMount(megabytes: 4);
        if (disk is null)
            return;
        var data = Path.Combine(disk.Root, "server");
        long id = -1;
        var log = await RunThenKill(async address =>
        {
            var player = await new Player(address).Welcomed();
            id = player.Id;
            Accepted(await player.Upload());
            disk.Fill();

            // Follows the last upload that was accepted, so that the download below can show that
            // a refused one neither replaced nor damaged it.
            var (answers, kept) = (new List<JsonNode>(), Player.Save);
            for (var upload = 0; upload < 40; upload++)
            {
                var save = Player.Record(RandomNumberGenerator.GetBytes(30_000));
                answers.Add(await player.Upload(save, Player.Checksum(save)));
                kept = answers[^1]["Code"] is null ? save : kept;
            }

            // A welcome without an id asks for a new account, which is also a write. GetCountry
            // must still be accepted in between, as a full disk should not stop requests that
            // store nothing.
            answers.Add(await new Player(address).Post(Player.Profile + "WelcomeAPI.php"));
            Accepted(await player.Post("util/GetCountry.php"));
            answers.Add(await new Player(address).Post(Player.Profile + "WelcomeAPI.php"));
            // An accepted answer has no code, so its text is "OK" and a space; a refusal must read
            // "Error 503". The next check makes sure that the disk really ran out during the test.
            Assert.All(answers, answer => Assert.Contains($"{answer["Result"]} {answer["Code"]}", new[] { "OK ", "Error 503" }));
            Assert.Contains(answers, answer => (int?)answer["Code"] == 503);
            Assert.Equal(kept, await player.Download());

            disk.Empty();
            Accepted(await player.Upload());
            Assert.Equal(Player.Save, await player.Download());
            Accepted(await new Player(address).Post(Player.Profile + "WelcomeAPI.php"));
        }, data);

        // Many requests fail while the disk is full, but the log may hold one line for the start
        // of the trouble and one for its end.
        Assert.Single(log.Split('\n'), line => line.Contains("cannot store"));
        Assert.Single(log.Split('\n'), line => line.Contains("takes changes again"));
        Assert.Equal("ok", IntegrityOf(data));
    }

    [Fact]
    public async Task On_a_full_disk_of_small_blocks_a_killed_server_starts_again_refuses_in_JSON_and_stores_once_there_is_room()
    {
        // With blocks smaller than a memory page, a page of a shared mapping of a file may have no block behind it.
        using var disk = SmallDisk.TryMountImage(megabytes: 8, blockSize: 1024);
        if (disk is null)
            return;
        var data = Path.Combine(disk.Root, "server");
        var spare = Path.Combine(disk.Root, "spare");
        // Holds back 1 MB that is deleted later, so that the server is sure to have room again.
        File.WriteAllBytes(spare, new byte[1 << 20]);
        long id = -1;
        await RunThenKill(async address =>
        {
            var player = await new Player(address).Welcomed();
            id = player.Id;
            Accepted(await player.Upload());
            var stored = 0;
            // Stores accounts with saves until one is refused. Reaching 1,000 would mean that the
            // disk never filled, which the range check below rejects.
            while (stored < 1000 && (await NewAccountWithSave(address)).Answers.All(IsOk))
                stored++;
            Assert.InRange(stored, 1, 999);
            disk.Fill();
        }, data);

        await RunThenKill(async address =>
        {
            var answers = new List<JsonNode>();
            Player? refused = null;
            // Some small writes may still fit, so it goes on until a welcome itself is refused; a
            // refused upload alone does not end the loop.
            for (var tries = 0; tries < 300 && refused is null; tries++)
            {
                var (player, tried) = await NewAccountWithSave(address);
                answers.AddRange(tried);
                refused = IsOk(tried[0]) ? null : player;
            }

            Assert.All(answers, answer => Assert.True(IsOk(answer) || (int?)answer["Code"] == 503, answer.ToJsonString()));
            // Must come before the upload, because every answer overwrites CookieSet. A refused
            // welcome gives no cookie, and the upload that follows is turned away with 403.
            Assert.Null(refused?.CookieSet);
            Refused(await refused!.Upload(), 403);

            File.Delete(spare);
            disk.Empty();
            var owner = new Player(address);
            Accepted(await owner.Post(Player.Profile + "WelcomeAPI.php", new { userId = id }));
            Assert.NotNull(owner.CookieSet);
            Assert.Equal(Player.Save, await owner.Download(id));
            var save = Random();
            // The owner was welcomed through Post, which leaves the player's own Id at -1, so the
            // account is named here.
            Accepted(await owner.Upload(save, Player.Checksum(save), to: id));
            Assert.Equal(save, await owner.Download(id));
        }, data);

        Assert.Equal("ok", IntegrityOf(data));
    }

    /// <summary>
    /// Each connection promises 5,000 bytes, sends 11 and then waits. It must get a 408 in JSON
    /// within 30 seconds, and the server must still answer others afterwards.
    /// </summary>
    [Fact]
    public async Task A_thousand_bodies_cut_off_for_coming_too_slowly_are_counted_in_a_few_plain_lines_of_the_log()
    {
        var log = await RunThenKill(async address =>
        {
            var uri = new Uri(address);
            var head = Encoding.ASCII.GetBytes(
                $"POST /util/GetCountry.php HTTP/1.1\r\nHost: {uri.Authority}\r\nContent-Length: 5000\r\n\r\n{{\"appId\":19");
            var answers = await Task.WhenAll(Enumerable.Range(0, 1000).Select(async _ =>
            {
                using var slow = new System.Net.Sockets.TcpClient();
                await slow.ConnectAsync(uri.Host, uri.Port);
                await slow.GetStream().WriteAsync(head);
                var answer = new byte[4096];
                var read = await slow.GetStream().ReadAsync(answer).AsTask().WaitAsync(TimeSpan.FromSeconds(30));
                return Encoding.UTF8.GetString(answer, 0, read);
            }));
            Assert.All(answers, answer => Assert.Contains("\"Code\":408", answer));
            Accepted(await new Player(address).Post("util/GetCountry.php"));
        });

        var lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(lines, line => line.Contains("too slowly"));
        Assert.InRange(lines.Length, 1, 3);
        // A line that starts with "at " would be a frame of a stack trace.
        Assert.DoesNotContain(lines, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_server_does_not_run_without_its_keys()
    {
        using var process = ServerProcess.Launch(Folder, analyticsKey: "");
        var ended = process.WaitForExit(TimeSpan.FromSeconds(30));
        // Comes after the wait has been recorded, so it cannot pass for the server's own exit; it
        // only keeps a server that did start from outliving the test.
        process.Kill();

        Assert.True(ended);
        Assert.Equal(2, process.ExitCode);
        Assert.Contains("SIMMERIX_ANALYTICS_KEY", process.StandardError.ReadToEnd());
    }

    /// <summary>
    /// The address is known before Start is called, so a client may connect early. Its request must
    /// stay pending, neither failing nor being answered, until the server runs.
    /// </summary>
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

    /// <summary>
    /// The callback completes the task with the exception, so the test can wait for the reason and
    /// check that it names the broken file. The waiting request must fail rather than hang.
    /// </summary>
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

    /// <summary>
    /// Random bytes hardly compress, so each record comes to about 40,000 characters of Base64 and
    /// fills a disk at a steady pace.
    /// </summary>
    private static string Random() => Player.Record(RandomNumberGenerator.GetBytes(30_000));

    private static bool IsOk(JsonNode answer) => answer["Code"] is null;

    /// <returns>The welcome's answer, and the upload's if the welcome was accepted.</returns>
    private static async Task<(Player Player, JsonNode[] Answers)> NewAccountWithSave(string address)
    {
        // Uses Post and not Welcomed, which would fail on a refusal because it reads the account
        // number from the answer.
        var player = new Player(address);
        var welcome = await player.Post(Player.Profile + "WelcomeAPI.php");
        if (!IsOk(welcome))
            return (player, [welcome]);
        var (save, id) = (Random(), (long)welcome["Data"]!["Profile"]!["Data"]!["userId"]!);
        return (player, [welcome, await player.Upload(save, Player.Checksum(save), to: id)]);
    }

    private static string? IntegrityOf(string data)
    {
        // Without pooling, disposing the connection closes the file, so nothing holds on to the
        // disk that it lies on. The check gives "ok" as its first row when it finds no damage.
        using var file = new SqliteConnection($"Data Source={Path.Combine(data, "server.db")};Pooling=False");
        file.Open();
        using var check = file.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        return check.ExecuteScalar() as string;
    }

    /// <returns>What the server wrote after it started listening.</returns>
    private async Task<string> RunThenKill(Func<string, Task> use, string? data = null)
    {
        // Disposal also kills the server when the test's own steps throw, so a failed test leaves
        // none running.
        await using var server = await ServerProcess.StartAsync(data ?? Folder, AnalyticsKey);
        await use(server.Address);
        return await server.KillAsync();
    }
}
