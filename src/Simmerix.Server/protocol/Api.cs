using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Simmerix.Server;

/// <summary>A request whose application number and key have been checked.</summary>
internal sealed record Call(JsonObject Body, HttpContext Http);

/// <summary>
/// The paths behind one application number and key. Each answers a JSON object with one, in a transaction, and every failure
/// is such an answer too.
/// </summary>
internal sealed class Api(IEndpointRouteBuilder routes, Bodies bodies, Database database, ILogger log, int appId, string key)
{
    public void Post(string path, Action<Call> handle) => Post(path, call =>
    {
        handle(call);
        return [];
    });

    /// <summary>The answer's "Result" is "OK" unless the handler gives another.</summary>
    public void Post(string path, Func<Call, JsonObject> handle) => routes.MapPost(path, async http =>
    {
        JsonObject answer;
        try
        {
            using (await bodies.TurnAsync(http.RequestAborted))
            {
                var body = await bodies.ReadAsync(http.Request, appId, key);
                answer = database.Atomically(() => handle(new Call(body, http)));
            }

            answer["Result"] ??= "OK";
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = refusal.Status;
            answer = Refusal.Answer(refusal.Status, refusal.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            log.LogError(error, "{Path} failed", path);
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            answer = Refusal.Answer(StatusCodes.Status500InternalServerError, "The server failed");
        }

        http.Response.ContentType = "application/json";
        await http.Response.WriteAsync(answer.ToJsonString());
    });
}
