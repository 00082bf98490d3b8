using System.Net;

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
        var request = Stage.Http.Send(asked, Patience(page), sizeLimit: 8);
        Scene.Run(Say("answered", request));
        Stage.Http.WaitForAnswers(TimeSpan.FromSeconds(30));
        Assert.False(request.IsDone);

        Host.Step();

        AssertHeard("answered");
        Assert.Equal((text, error is null), (request.Text, request.Succeeded));
        Assert.Contains(error ?? "", request.Error ?? "");
    }

    private static TimeSpan Patience(string page) => TimeSpan.FromSeconds(page == "silent" ? 0.05 : 30);

    private sealed class EchoServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var page = request.RequestUri!.AbsolutePath[1..];
            await Task.Delay(page == "silent" ? Timeout.Infinite : 0, cancellation);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(page) };
        }
    }
}
