using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Simmerix.Server.Tests;

/// <summary>Many callers at once, against a server run alone so that what it holds is measured apart from the callers.</summary>
public sealed class CrowdTests : ServerTest
{
    /// <summary>
    /// What the server may hold over its level with this many callers, as the docs state it: the blocks of bodies and answers,
    /// kept ones included; 4 MB for each of the 8 turns; 80 KB for each connection with a request; 32 MB for the database, the
    /// memory that SQLite takes as it stores and what the runtime keeps in its own pools.
    /// </summary>
    private static long Bound(int callers) => (96L << 20) + (8 * (4L << 20)) + (callers * (80L << 10)) + (32L << 20);

    [Fact]
    public async Task Two_hundred_callers_storing_a_record_of_a_megabyte_at_once_stay_within_the_memory_that_the_docs_state()
    {
        await using var server = await ServerProcess.StartAsync(Path.Combine(Folder, "alone"), AnalyticsKey);
        var players = await Task.WhenAll(Enumerable.Range(0, 200).Select(_ => new Player(server.Address).Welcomed()));
        foreach (var player in players)
            Accepted(await player.UploadAsGame(Player.Save));
        var before = server.Resident;

        var held = new string[players.Length];
        var rises = new List<long>();
        foreach (var round in Enumerable.Range(0, 3))
        {
            // All at once: each body is made first, and all are sent as one start is given.
            var records = players.Select(_ => LargestRecord()).ToArray();
            var start = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var storing = players.Select((player, index) => player.UploadAsGame(records[index], start.Task)).ToArray();
            start.SetResult();
            var answers = await Task.WhenAll(storing);
            rises.Add(server.PeakResident - before);

            // About as many as the budget holds are taken, 96 of a megabyte and those that the turns finish meanwhile, and the
            // rest are told to try again later.
            Assert.All(answers, answer => Assert.Matches("^(OK|Error 503)$", $"{answer["Result"]} {answer["Code"]}".Trim()));
            Assert.InRange(answers.Count(answer => (string?)answer["Result"] == "OK"), players.Length * 2 / 5, players.Length);
            foreach (var index in Enumerable.Range(0, players.Length).Where(index => (string?)answers[index]["Result"] == "OK"))
                held[index] = records[index];
        }

        Assert.All(rises, rise => Assert.InRange(rise, long.MinValue, Bound(players.Length)));
        Assert.Equal(held[^1] ?? Player.Save, await players[^1].Download());
    }

    [Fact]
    public async Task A_hundred_callers_fetching_a_record_of_a_megabyte_at_once_get_its_bytes_within_the_memory_that_the_docs_state()
    {
        await using var server = await ServerProcess.StartAsync(Path.Combine(Folder, "alone"), AnalyticsKey);
        var players = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => new Player(server.Address).Welcomed()));
        var records = players.Select(_ => LargestRecord()).ToArray();
        foreach (var (player, record) in players.Zip(records))
        {
            Accepted(await player.UploadAsGame(record));
            await player.DownloadBytes();
        }

        var before = server.Resident;
        server.ForgetPeak();
        var rises = new List<long>();
        foreach (var round in Enumerable.Range(0, 3))
        {
            var answers = await Task.WhenAll(players.Select(player => player.DownloadBytes()));
            rises.Add(server.PeakResident - before);

            // On a busy machine the answers are taken more slowly than they come, and those beyond the budget are told to try
            // again later; every record that is sent is the one stored, byte for byte.
            var sent = answers.Zip(records).Where(fetched => !IsBusy(fetched.First.Answer)).ToList();
            Assert.InRange(sent.Count, players.Length / 2, players.Length);
            Assert.All(sent, fetched => Assert.Equal(fetched.Second, Encoding.ASCII.GetString(fetched.First.Record)));
        }

        Assert.All(rises, rise => Assert.InRange(rise, long.MinValue, Bound(players.Length)));
    }

    [Fact]
    public async Task Ten_thousand_connections_that_send_nothing_shut_honest_callers_out_for_seconds_only()
    {
        const int Idle = 10_000;
        await using var server = await ServerProcess.StartAsync(Path.Combine(Folder, "alone"), AnalyticsKey);
        var address = new Uri(server.Address);
        var level = server.Resident;

        // Fewer at once than the server's backlog holds: a connection that the kernel drops from a full backlog looks open to
        // its caller, but never reached the server, which cannot close it.
        var opening = new SemaphoreSlim(400);
        var idle = await Task.WhenAll(Enumerable.Range(0, Idle).Select(async index =>
        {
            await opening.WaitAsync();
            try
            {
                var client = new TcpClient();
                await client.ConnectAsync(address.Host, address.Port);
                // Some ask once and then say nothing more.
                if (index % 10 == 0)
                    await AskOnce(client.GetStream(), address);
                return client;
            }
            finally
            {
                opening.Release();
            }
        }));
        try
        {
            // Each connection costs the server some 11 KB while it is open, as the docs state.
            Assert.InRange(server.Resident - level, long.MinValue, Idle * (12L << 10));

            var opened = Stopwatch.StartNew();
            var calls = new List<(TimeSpan At, int Status)>();
            while (opened.Elapsed < TimeSpan.FromSeconds(22))
            {
                var at = opened.Elapsed;
                calls.Add((at, await HonestCall(server.Address)));
                await Task.Delay(200);
            }

            var late = calls.Where(call => call.At >= TimeSpan.FromSeconds(15)).ToArray();
            Assert.NotEmpty(late);
            Assert.All(late, call => Assert.Equal(200, call.Status));
            Assert.All(idle, client => Assert.True(IsClosedByServer(client.Client)));
        }
        finally
        {
            Assert.All(idle, client => client.Dispose());
        }
    }

    [Fact]
    public async Task Seven_thousand_callers_that_send_a_few_bytes_of_a_body_and_stall_shut_no_honest_caller_out()
    {
        const int Slow = 7_000;
        FileLimit.AtLeast(3 * Slow);
        await using var server = await ServerProcess.StartAsync(Path.Combine(Folder, "alone"), AnalyticsKey);
        var honest = await new Player(server.Address).Welcomed();
        var address = new Uri(server.Address);
        var head = Encoding.ASCII.GetBytes(
            $"POST /{Player.Storage}StoreData.php HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: 5000\r\n\r\n{{\"appId\":19");

        // Each holds a body open until it is cut off, and then opens another, so that all of them are held at any time.
        using var stop = new CancellationTokenSource();
        var (sent, allSent) = (0, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        var opening = new SemaphoreSlim(400);
        var slow = Enumerable.Range(0, Slow).Select(async _ =>
        {
            var first = true;
            while (!stop.IsCancellationRequested)
            {
                using var client = new TcpClient();
                try
                {
                    await opening.WaitAsync(stop.Token);
                    try
                    {
                        await client.ConnectAsync(address.Host, address.Port, stop.Token);
                        await client.GetStream().WriteAsync(head, stop.Token);
                    }
                    finally
                    {
                        opening.Release();
                    }

                    if (first && Interlocked.Increment(ref sent) == Slow)
                        allSent.SetResult();
                    first = false;
                    _ = await client.GetStream().ReadAsync(new byte[4096], stop.Token);
                }
                catch (Exception error) when (error is SocketException or IOException or OperationCanceledException)
                {
                    // Cut off, or stopped.
                }
            }
        }).ToArray();
        try
        {
            await allSent.Task.WaitAsync(TimeSpan.FromSeconds(60));
            Accepted(await new Player(server.Address).Post(Player.Profile + "WelcomeAPI.php"));
            Accepted(await honest.UploadAsGame(Player.Save));
            Assert.Equal(Player.Save, await honest.Download());
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(slow);
        }
    }

    [Fact]
    public async Task Connections_refused_at_the_cap_for_half_a_minute_are_counted_in_a_few_lines_of_the_log()
    {
        await using var server = await ServerProcess.StartAsync(Path.Combine(Folder, "alone"), AnalyticsKey);
        var address = new Uri(server.Address);
        var flood = Stopwatch.StartNew();
        var refused = 0;

        // More callers than the cap, each opening a connection again as soon as its last is closed, or refused.
        var opening = new SemaphoreSlim(1000);
        await Task.WhenAll(Enumerable.Range(0, 11_000).Select(async _ =>
        {
            var answer = new byte[1];
            while (flood.Elapsed < TimeSpan.FromSeconds(30))
            {
                using var client = new TcpClient();

                // A connection that the backlog holds back, or that is let go late, is given up.
                using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(8));
                try
                {
                    await opening.WaitAsync(giveUp.Token);
                    try
                    {
                        await client.ConnectAsync(address.Host, address.Port, giveUp.Token);
                    }
                    finally
                    {
                        opening.Release();
                    }

                    var opened = Stopwatch.StartNew();
                    _ = await client.GetStream().ReadAsync(answer, giveUp.Token);
                    if (opened.Elapsed < TimeSpan.FromSeconds(1))
                        Interlocked.Increment(ref refused);
                }
                catch (Exception error) when (error is SocketException or IOException or OperationCanceledException)
                {
                    // Refused before it was taken, or reset.
                }
            }
        }));

        var lines = server.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.InRange(refused, 10_000, int.MaxValue);
        Assert.Contains(lines, line => line.Contains("Connections are refused", StringComparison.Ordinal));
        Assert.InRange(lines.Length, 1, 3);
    }

    private static bool IsBusy(byte[] answer) => (int?)JsonNode.Parse(answer)?["Code"] == 503;

    /// <summary>A record as the game uploads it, of the largest size a body can carry: what it holds does not shrink.</summary>
    private static string LargestRecord() => Player.Record(RandomNumberGenerator.GetBytes(((1 << 20) - (2 << 10)) / 4 * 3));

    /// <returns>The status of a welcome on a connection of its own, or 0 if the connection was closed unanswered.</returns>
    private static async Task<int> HonestCall(string address)
    {
        using var player = new Player(address);
        try
        {
            var answer = await player.Post(Player.Profile + "WelcomeAPI.php").WaitAsync(TimeSpan.FromSeconds(5));
            return (string?)answer["Result"] == "OK" ? 200 : -1;
        }
        catch (Exception error) when (error is HttpRequestException or TimeoutException)
        {
            return 0;
        }
    }

    private static async Task AskOnce(NetworkStream stream, Uri address)
    {
        var body = $$"""{"appId":19,"secretKey":"{{Player.Key}}"}""";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /util/GetCountry.php HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        var answer = new byte[4096];
        Assert.StartsWith("HTTP/1.1 200", Encoding.ASCII.GetString(answer, 0, await stream.ReadAsync(answer)));
    }

    /// <summary>The other end closed the connection: once what it sent is read, it is readable with nothing to read.</summary>
    private static bool IsClosedByServer(Socket socket)
    {
        var rest = new byte[4096];
        while (socket.Available > 0)
            socket.Receive(rest);
        return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
    }
}
