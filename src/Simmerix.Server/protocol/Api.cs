using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;

namespace Simmerix.Server;

/// <summary>A request whose application number and key have been checked, with its body as a tree and as the bytes that came.</summary>
internal sealed record Call(JsonObject Body, ReadOnlyMemory<byte> Json, HttpContext Http, Bodies Bodies)
{
    /// <summary>The texts that the answer sends as their bytes, by the places in its tree that stand for them.</summary>
    public Dictionary<JsonNode, Blocks.Chain> Kept { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Copies a stored text into a buffer of the bodies' budget, held until the answer has gone, and gives the place in the
    /// answer's tree where its bytes are sent as they are.
    /// </summary>
    /// <exception cref="Refusal">503: the budget has no room for it now.</exception>
    public JsonNode Keep(ReadOnlySpan<byte> text)
    {
        var lease = Bodies.Lease(text);
        Http.Response.RegisterForDispose(lease);
        var place = JsonValue.Create("");
        Kept[place] = lease;
        return place;
    }
}

/// <summary>
/// The paths behind one application number and key. Each answers a JSON object with one, in a transaction, and every failure
/// is such an answer too.
/// </summary>
/// <param name="slow">The bodies cut off for coming too slowly, which a caller can send without end.</param>
internal sealed class Api(
    IEndpointRouteBuilder routes, Bodies bodies, Database database, ILogger log, Tally slow, int appId, string key)
{
    public void Post(string path, Action<Call> handle) => Post(path, call =>
    {
        handle(call);
        return [];
    });

    /// <summary>The answer's "Result" is "OK" unless the handler gives another. Any other method gets a refusal in JSON.</summary>
    public void Post(string path, Func<Call, JsonObject> handle) => Map(path, call => database.Atomically(() => handle(call)));

    /// <summary>
    /// As a handler alone, after a first step that reads and checks the body before the call waits for the database. The
    /// database serves one call at a time and keeps all others waiting meanwhile, so what needs no stored row is done before.
    /// What the first step gives is disposed once the handler is done.
    /// </summary>
    public void Post<T>(string path, Func<Call, T> read, Func<Call, T, JsonObject> handle)
        where T : IDisposable => Map(path, call =>
    {
        using var body = read(call);
        return database.Atomically(() => handle(call, body));
    });

    private void Map(string path, Func<Call, JsonObject> handle)
    {
        routes.MapPost(path, async http =>
        {
            Answer answer;
            try
            {
                answer = await bodies.HandleAsync(http.Request, appId, key, (body, json) =>
                {
                    var call = new Call(body, json, http, bodies);
                    var result = handle(call);
                    result["Result"] ??= "OK";
                    return Answer.Of(result, call.Kept);
                });
            }
            catch (Refusal refusal)
            {
                if (refusal.Status == StatusCodes.Status408RequestTimeout && slow.Add())
                    log.LogWarning("{Path}: a body came too slowly and was cut off; more are counted a minute at a time", path);
                answer = Refused(http, refusal.Status, refusal.Message);
            }
            catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
            {
                log.LogError(error, "{Path} failed", path);
                answer = Refused(http, StatusCodes.Status500InternalServerError, "The server failed");
            }

            await Send(http, answer);
        });

        // After the POST, so that it serves only the methods that have no endpoint of their own.
        routes.Map(path, http => Send(http, Refused(http, StatusCodes.Status405MethodNotAllowed, "Only POST is answered here")))
            .Add(endpoint => ((RouteEndpointBuilder)endpoint).Order = 1);
    }

    /// <summary>Nothing of a refused request is kept, so neither is the session that it may have opened.</summary>
    private static Answer Refused(HttpContext http, int status, string reason)
    {
        http.Response.StatusCode = status;
        http.Response.Headers.Remove(HeaderNames.SetCookie);
        return Server.Answer.Of(Refusal.Answer(status, reason));
    }

    /// <summary>
    /// A caller that takes the answer too slowly is cut off, so that what the answer holds of the budget goes back in time; the
    /// game's largest answer is a few kilobytes.
    /// </summary>
    private static async Task Send(HttpContext http, Answer answer)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted);
        deadline.CancelAfter(Bodies.LongestAnswer);
        try
        {
            await answer.WriteAsync(http.Response, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            http.Abort();
        }
    }
}
