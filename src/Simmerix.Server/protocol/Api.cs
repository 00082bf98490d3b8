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
        string answer;
        try
        {
            // Written out while the body is still there, as nothing of a tree may outlive its body.
            answer = await bodies.HandleAsync(http.Request, appId, key, body =>
            {
                var result = database.Atomically(() => handle(new Call(body, http)));
                result["Result"] ??= "OK";
                return result.ToJsonString();
            });
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = refusal.Status;
            answer = Refusal.Answer(refusal.Status, refusal.Message).ToJsonString();
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            log.LogError(error, "{Path} failed", path);
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            answer = Refusal.Answer(StatusCodes.Status500InternalServerError, "The server failed").ToJsonString();
        }

        http.Response.ContentType = "application/json";
        await http.Response.WriteAsync(answer);
    });
}
