using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.Online;

/// <summary>Sits between a game and its real server: notes what is posted, and lets a test tamper with the answers.</summary>
public sealed class Wire
{
    private readonly ConcurrentQueue<(string Path, JsonObject Body)> posted = [];

    public Wire(TestGame game)
    {
        var network = game.Host.Network;
        game.Host.Network = () => new Tap(this) { InnerHandler = network() };
    }

    /// <summary>By the path's last part: a text answers in the server's place, and null fails like a broken network.</summary>
    public ConcurrentDictionary<string, string?> Faked { get; } = [];

    /// <summary>By the path's last part: the server gets the request, and its answer is lost on the way back.</summary>
    public ConcurrentDictionary<string, bool> Unanswered { get; } = [];

    public List<JsonObject> PostedTo(string file) =>
        [.. posted.Where(post => post.Path.Contains(file)).Select(post => post.Body)];

    public void Forget() => posted.Clear();

    private sealed class Tap(Wire wire) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var address = request.RequestUri!;
            if (request.Content is { } content)
                wire.posted.Enqueue((address.AbsolutePath, Json.ParseObject(await content.ReadAsStringAsync(cancellation))));
            if (!wire.Faked.TryGetValue(address.Segments[^1], out var answer))
            {
                var response = await base.SendAsync(request, cancellation);
                return wire.Unanswered.ContainsKey(address.Segments[^1])
                    ? throw new HttpRequestException("The answer was lost.")
                    : response;
            }
            return new() { Content = new StringContent(answer ?? throw new HttpRequestException("The line is down.")) };
        }
    }
}
