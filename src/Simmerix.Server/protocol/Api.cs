using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;

namespace Simmerix.Server;

/// <summary>A request whose application number and key have been checked, with its body as a tree and as the bytes that came.</summary>
internal sealed record Call(JsonObject Body, ReadOnlyMemory<byte> Json, HttpContext Http);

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

    /// <summary>The answer's "Result" is "OK" unless the handler gives another. Any other method gets a refusal in JSON.</summary>
    public void Post(string path, Func<Call, JsonObject> handle)
    {
        routes.MapPost(path, async http =>
        {
            string answer;
            try
            {
                answer = await bodies.HandleAsync(http.Request, appId, key, (body, json) =>
                {
                    var result = database.Atomically(() => handle(new Call(body, json, http)));
                    result["Result"] ??= "OK";
                    return result.ToJsonString();
                });
            }
            catch (Refusal refusal)
            {
                if (refusal.Status == StatusCodes.Status408RequestTimeout)
                    log.LogWarning("{Path}: the body came too slowly and was cut off", path);
                answer = Refused(http, refusal.Status, refusal.Message);
            }
            catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
            {
                log.LogError(error, "{Path} failed", path);
                answer = Refused(http, StatusCodes.Status500InternalServerError, "The server failed");
            }

            await Answer(http, answer);
        });

        // After the POST, so that it serves only the methods that have no endpoint of their own.
        routes.Map(path, http => Answer(http, Refused(http, StatusCodes.Status405MethodNotAllowed, "Only POST is answered here")))
            .Add(endpoint => ((RouteEndpointBuilder)endpoint).Order = 1);
    }

    /// <summary>Nothing of a refused request is kept, so neither is the session that it may have opened.</summary>
    private static string Refused(HttpContext http, int status, string reason)
    {
        http.Response.StatusCode = status;
        http.Response.Headers.Remove(HeaderNames.SetCookie);
        return Refusal.Answer(status, reason).ToJsonString();
    }

    private static Task Answer(HttpContext http, string answer)
    {
        http.Response.ContentType = "application/json";
        return http.Response.WriteAsync(answer);
    }
}
