using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Simmerix.Game.Online;

/// <summary>What the clients of both servers share: posting JSON, reading answers, and logging both without secrets.</summary>
public static partial class JsonPost
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private const string Mask = "***";
    private const int LongestLogText = 600;

    public static WebRequest Send(string url, JsonObject body, string? cookie = null)
    {
        var content = new StringContent(body.ToCompactText(), new MediaTypeHeaderValue("application/json"));
        var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        if (cookie is not null)
            message.Headers.TryAddWithoutValidation("Cookie", cookie);
        return Stage.Http.Send(message, Timeout);
    }

    public static bool IsOk(this JsonObject answer) => answer.GetString("Result") == "OK";

    /// <exception cref="JsonException">The member is no object.</exception>
    public static JsonObject RequireObject(this JsonObject answer, string key) =>
        answer[key] as JsonObject ?? throw new JsonException($"The answer lacks the object \"{key}\".");

    /// <exception cref="JsonException">The member is no whole number of that type.</exception>
    public static T Require<T>(this JsonObject answer, string key) where T : struct, IBinaryInteger<T> =>
        T.TryParse(answer.GetString(key), null, out var number)
            ? number
            : throw new JsonException($"The answer lacks the number \"{key}\".");

    /// <summary>Appends members in order.</summary>
    public static JsonObject With(this JsonObject body, params ReadOnlySpan<(string Key, JsonNode? Value)> members)
    {
        foreach (var (key, value) in members)
            body[key] = value?.DeepClone();
        return body;
    }

    public static JsonObject WithUnlessEmpty(this JsonObject body, string key, string value) =>
        value == "" ? body : body.With((key, value));

    /// <summary>Masks the secrets, by value as well as by name, because an error page may quote one in any form.</summary>
    public static string ForLog(string text)
    {
        text = SecretMember().Replace(text, "$1" + Mask);
        var servers = ServerAddresses.Current;
        string?[] secrets = [servers?.ProfileKey, servers?.AnalyticsKey, GameData.Instance.accessToken];
        foreach (var secret in secrets.Where(secret => !string.IsNullOrEmpty(secret)))
            text = text.Replace(secret!, Mask);
        return text.Length > LongestLogText ? text[..LongestLogText] + "…" : text;
    }

    [GeneratedRegex("""("(?:secretKey|accessToken)"\s*:\s*")(?:[^"\\]|\\.)*""")]
    private static partial Regex SecretMember();
}
