using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using static Simmerix.Server.Tests.Player;

namespace Simmerix.Server.Tests;

/// <summary>Callers that send slowly, send a lot at once, or use another method than the protocol's.</summary>
public sealed class CallerTests : ServerTest
{
    private const string Welcome = Profile + "WelcomeAPI.php";

    [Fact]
    public async Task Callers_that_send_slowly_or_nothing_keep_no_honest_caller_waiting_and_are_cut_off_with_an_answer_in_JSON()
    {
        var honest = await NewPlayer();
        var address = new Uri(Address);
        var idle = await Task.WhenAll(Enumerable.Range(0, 300).Select(async _ =>
        {
            var client = new TcpClient();
            await client.ConnectAsync(address.Host, address.Port);
            return client;
        }));
        using var stop = new CancellationTokenSource();
        var slow = Enumerable.Range(0, 100).Select(index => SendSlowly(trickle: index % 2 == 0, stop.Token)).ToArray();
        await Task.Delay(500);

        var slowest = TimeSpan.Zero;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(7))
        {
            var took = Stopwatch.StartNew();
            Accepted(await new Player(Address).Post(Welcome));
            Accepted(await honest.Upload());
            slowest = took.Elapsed > slowest ? took.Elapsed : slowest;
            await Task.Delay(200);
        }

        await stop.CancelAsync();
        var cutOff = await Task.WhenAll(slow);
        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.All(cutOff, answer => Assert.Contains("\"Code\":408", answer));
        Assert.All(cutOff, answer => Assert.StartsWith("HTTP/1.1 408", answer));
        Assert.All(idle, client => client.Dispose());
    }

    [Fact]
    public async Task Callers_that_send_most_of_a_large_body_and_stall_make_others_wait_no_longer_than_the_deadline()
    {
        // More than the bodies' budget holds, each a megabyte but for its last few bytes.
        var stalled = Enumerable.Range(0, 140).Select(_ => Send(Content(1 << 20), (1 << 20) - 10)).ToArray();
        var watch = Stopwatch.StartNew();
        var first = await Task.WhenAny(stalled);
        Assert.StartsWith("HTTP/1.1 503", await first);
        Assert.Contains("The server is busy; try again later", await first);
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));

        var answers = await Task.WhenAll(stalled);
        Assert.Contains(answers, answer => answer.StartsWith("HTTP/1.1 408", StringComparison.Ordinal));
        Assert.All(answers, answer => Assert.Matches("^HTTP/1.1 (408|503)", answer));
        Assert.All(answers, answer => Assert.Contains("\"Result\":\"Error\"", answer));

        // Everything they held has been given back.
        Accepted(await new Player(Address).Post(Welcome));
        Accepted(await (await NewPlayer()).Upload());
    }

    /// <summary>A chunked body is measured by its bytes, however small its chunks: the framing of one byte each is five more.</summary>
    [Theory]
    [InlineData(1 << 20, 64 << 10, 200)]
    [InlineData((1 << 20) + 1, 64 << 10, 413)]
    [InlineData(1 << 20, 1, 200)]
    [InlineData((1 << 20) + 1, 1, 413)]
    public async Task A_chunked_body_is_held_to_the_same_limit_as_a_measured_one(int length, int chunk, int status)
    {
        var head = $$"""{"appId":19,"secretKey":"{{Key}}","x":" """;
        var body = Encoding.UTF8.GetBytes(head + new string('x', length - head.Length - 2) + "\"}");
        Assert.Equal(length, body.Length);
        using var request = new HttpRequestMessage(HttpMethod.Post, "util/GetCountry.php");

        // A stream of no known length goes in chunks.
        request.Content = new StreamContent(new Unmeasured(body, chunk), chunk);
        request.Headers.TransferEncodingChunked = true;
        using var response = await new Player(Address).Http.SendAsync(request);

        Assert.Equal(status, (int)response.StatusCode);
        Assert.Equal(status == 200 ? null : status, (int?)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["Code"]);
    }

    [Fact]
    public async Task Every_other_method_on_a_path_of_the_protocol_is_refused_in_JSON()
    {
        string[] paths = [Welcome, Storage + "StoreData.php", "com/quibo/analyticsnew/client/profile/FireEvent.php"];
        foreach (var path in paths)
        {
            foreach (var method in new[] { "GET", "PUT", "DELETE", "PATCH", "OPTIONS", "HEAD" })
            {
                using var response = await new Player(Address).Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), path));
                Assert.Equal(405, (int)response.StatusCode);
                Assert.Equal("application/json", response.Content.Headers.ContentType?.MediaType);
                if (method != "HEAD")
                    Refused(JsonNode.Parse(await response.Content.ReadAsStringAsync())!, 405);
            }
        }
    }

    /// <summary>A welcome's head that promises a body of the given length.</summary>
    private string Content(int length)
    {
        var address = new Uri(Address);
        return $"POST /{Welcome} HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Type: application/json\r\nContent-Length: {length}\r\n\r\n";
    }

    /// <summary>Sends a head and that many bytes of its body at once, then nothing, and reads what comes back.</summary>
    private async Task<string> Send(string head, int bytes)
    {
        var address = new Uri(Address);
        using var client = new TcpClient();
        await client.ConnectAsync(address.Host, address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + new string(' ', bytes)));
        var answer = new byte[4096];
        var read = await stream.ReadAsync(answer).AsTask().WaitAsync(TimeSpan.FromSeconds(20));
        return Encoding.UTF8.GetString(answer, 0, read);
    }

    /// <summary>Sends a head that promises a body, then nothing or a trickle of it, and reads what comes back.</summary>
    private async Task<string> SendSlowly(bool trickle, CancellationToken stop)
    {
        var address = new Uri(Address);
        using var client = new TcpClient();
        await client.ConnectAsync(address.Host, address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(Content(1000)));
        var answer = new byte[4096];
        var reading = stream.ReadAsync(answer);
        try
        {
            while (trickle && !reading.IsCompleted && !stop.IsCancellationRequested)
            {
                await stream.WriteAsync("{\"a\":1,  "u8.ToArray());
                await Task.Delay(100);
            }
        }
        catch (IOException)
        {
            // Cut off, which the answer tells.
        }

        var read = await reading.AsTask().WaitAsync(TimeSpan.FromSeconds(15));
        return Encoding.UTF8.GetString(answer, 0, read);
    }

    /// <summary>A stream that does not tell its length, and gives at most a chunk at a time.</summary>
    private sealed class Unmeasured(byte[] bytes, int chunk) : MemoryStream(bytes)
    {
        public override bool CanSeek => false;

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
            base.ReadAsync(buffer[..Math.Min(chunk, buffer.Length)], cancel);

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            base.ReadAsync(buffer, offset, Math.Min(chunk, count), cancel);
    }
}
