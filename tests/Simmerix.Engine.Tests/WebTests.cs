/*
 * Checks that answers reach the game only within a step, and that a failed request tells whether
 * it ever left. One test replaces the network with EchoServer, which answers in memory; the other
 * talks over a loopback socket to Serve on a thread of its own. In both, WaitForAnswers blocks
 * until the answer is in and Host.Step then delivers it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Simmerix.Engine.Tests;

public sealed class WebTests : StageTest
{
    [Theory]
    [InlineData("short", "short", null)]
    [InlineData("far-too-long", "", "too large")]
    [InlineData("silent", "", "in time")]
    public void AnAnswerAppearsOnlyInAStep(string page, string text, string? error)
    {
        Host.Network = () => new EchoServer();
        var asked = new HttpRequestMessage(HttpMethod.Get, $"http://localhost/{page}");
        // With a limit of 8, the 5 characters of "short" fit and the 12 of "far-too-long" do not.
        var request = Stage.Http.Send(asked, Patience(page), sizeLimit: 8);
        Scene.Run(Say("answered", request));
        Stage.Http.WaitForAnswers(TimeSpan.FromSeconds(30));
        Assert.False(request.IsDone);

        Host.Step();

        AssertHeard("answered");
        Assert.Equal((text, error is null), (request.Text, request.Succeeded));
        Assert.Contains(error ?? "", request.Error ?? "");
    }

    // A request whose body never left cannot have been acted on; one that left may have been, whatever followed.
    [Theory]
    [InlineData("nothing listens", true)]
    [InlineData("the server reads the request and hangs up", false)]
    [InlineData("the server reads a second request on a kept connection and stops", false)]
    public void A_request_that_got_no_answer_says_whether_it_never_left(string server, bool neverSent)
    {
        // Port 0 lets the system pick a free port, which has to be read before Stop gives it up.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        if (server == "nothing listens")
            listener.Stop();
        var serving = new Thread(() => Serve(listener, answered: server.Contains("second") ? 1 : 0));
        if (server != "nothing listens")
            serving.Start();
        if (server.Contains("second"))
        {
            // This answered request leaves an open connection behind. Serve accepts just one, so
            // the next request has to travel on it.
            var first = Post(address);
            Assert.True(first.Succeeded, first.Error);
        }

        var request = Post(address);
        // A thread that was never started is not alive, and joining it would throw.
        if (serving.IsAlive)
            serving.Join();

        Assert.NotNull(request.Error);
        Assert.Equal(neverSent, request.NeverSent);
    }

    private WebRequest Post(string address)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, address) { Content = new StringContent(Body) };
        var request = Stage.Http.Send(message, TimeSpan.FromSeconds(30));
        Stage.Http.WaitForAnswers(TimeSpan.FromSeconds(30));
        Host.Step();
        return request;
    }

    /// <summary>
    /// Also serves as the end mark by which Serve knows it has read a request whole.
    /// </summary>
    private const string Body = "{\"gift\":1}";

    // Answers the first requests on one connection, then reads one more whole, hangs up and listens no more.
    private static void Serve(TcpListener listener, int answered)
    {
        using var connection = listener.AcceptTcpClient();
        var stream = connection.GetStream();
        for (var request = 0; request <= answered; request++)
        {
            var read = new StringBuilder();
            var buffer = new byte[4096];
            // Headers and body may arrive in separate reads, so text is gathered until the body is
            // complete or the client closes.
            while (!read.ToString().EndsWith(Body) && stream.Read(buffer) is > 0 and var count)
                read.Append(Encoding.UTF8.GetString(buffer, 0, count));
            if (request < answered)
                stream.Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8);
        }
        // Listening stops before the connection is disposed on return, so a new attempt after the
        // hang-up finds nobody to accept it.
        listener.Stop();
    }

    /// <summary>
    /// The short limit is for the page that never answers; the others get ample time on a slow
    /// machine.
    /// </summary>
    private static TimeSpan Patience(string page) => TimeSpan.FromSeconds(page == "silent" ? 0.05 : 30);

    private sealed class EchoServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var page = request.RequestUri!.AbsolutePath[1..];
            // The endless delay ends only through cancellation, when the request's time is up.
            await Task.Delay(page == "silent" ? Timeout.Infinite : 0, cancellation);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(page) };
        }
    }
}
