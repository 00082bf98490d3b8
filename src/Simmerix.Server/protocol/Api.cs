using System.Text.Json;
using Microsoft.AspNetCore.Routing;

namespace Simmerix.Server;

/// <summary>A request whose application number and key have been checked.</summary>
internal sealed record Call(JsonObject Body, HttpContext Http);

/// <summary>The paths behind one application number and key. Each answers a JSON object with one, in a transaction.</summary>
internal sealed class Api(IEndpointRouteBuilder routes, Database database, int appId, string key)
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = 16 };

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
            var body = await ReadBodyAsync(http.Request);
            CheckCredentials(body);
            answer = database.Atomically(() => handle(new Call(body, http)));
            answer["Result"] ??= "OK";
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = refusal.Status;
            answer = Refusal.Answer(refusal.Status, refusal.Message);
        }

        http.Response.ContentType = "application/json";
        await http.Response.WriteAsync(answer.ToJsonString());
    });

    private static async Task<JsonObject> ReadBodyAsync(HttpRequest request)
    {
        try
        {
            var body = await JsonNode.ParseAsync(request.Body, documentOptions: Strict) as JsonObject
                ?? throw Refusal.Malformed("The body is no JSON object");
            DecodeAll(body);
            return body;
        }
        catch (BadHttpRequestException error)
        {
            throw new Refusal(error.StatusCode, error.Message);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw Refusal.Malformed("The body is no valid JSON");
        }
    }

    // Names and texts are decoded only when first asked for, so one that is no UTF-8 would fail deep inside a handler.
    private static void DecodeAll(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (_, value) in members)
                    DecodeAll(value);
                break;
            case JsonArray entries:
                foreach (var entry in entries)
                    DecodeAll(entry);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                value.GetValue<string>();
                break;
        }
    }

    private void CheckCredentials(JsonObject body)
    {
        if (!Secrets.Match($"{body["appId"]}:{body["secretKey"]}", $"{appId}:{key}"))
            throw Refusal.Forbidden("Wrong application number or key");
    }
}
