/*
 * Collects an event's parameters and delivers the finished event to the game's own server and to
 * outside services. Send and SendSpecial fill one of two shared dictionaries and then log the
 * title; FanOut passes the same pairs to each destination. The dictionaries keep their contents
 * after logging, so a new event must clear them with its first parameter. Firebase events bypass
 * this path and carry a title only.
 */
using System.Text.Json.Nodes;
using Parameter = (string Key, object Value);

namespace Simmerix.Game.Analytics;

/// <summary>The one way out for analytics events: to our own server, while switched on, and to outside services.</summary>
public sealed partial class CustomAnalytics : Singleton<CustomAnalytics>
{
    public const string EngineService = "Engine";
    public const string FlurryService = "Flurry";
    public const string AmplitudeService = "Amplitude";
    public const string FirebaseService = "Firebase";

    private readonly OrderedDictionary<string, object> dictionaryToSend = [];
    /// <summary>
    /// Kept apart from the ordinary pairs so that preparing one kind of event doesn't clear the
    /// other.
    /// </summary>
    private readonly OrderedDictionary<string, object> specialdictionaryToSend = [];

    public void addEventData(string Key, object value, bool resetValues) => Add(dictionaryToSend, Key, value, resetValues);

    public void addSpecialEventData(string Key, object value, bool resetValues) =>
        Add(specialdictionaryToSend, Key, value, resetValues);

    public void LogEvent(string title) => FanOut(title, dictionaryToSend, EngineService, FlurryService, AmplitudeService);

    /// <summary>
    /// Special events leave out Amplitude, which ordinary events reach.
    /// </summary>
    public void logSpecialEvent(string title) => FanOut(title, specialdictionaryToSend, EngineService, FlurryService);

    /// <summary>This brings back the stored configuration too, so the hub must precede the player's record.</summary>
    protected override void OnCreate() => AnalyticsData.loadEventValues();

    private static void Add(OrderedDictionary<string, object> pairs, string key, object value, bool reset)
    {
        if (reset)
            pairs.Clear();
        // Add throws on a key already present, so an event can't name the same parameter twice.
        pairs.Add(key, value);
    }

    private static void logFirebaseEvent(string title) => WriteTo(FirebaseService, title, []);

    private static void WriteTo(string service, string title, OrderedDictionary<string, object> pairs)
    {
        // No fault of an outside service may reach the game, or the other services.
        try
        {
            Stage.Platform.EventLog.Write(service, title, pairs.Select(pair => KeyValuePair.Create(pair.Key, $"{pair.Value}")));
        }
        catch (Exception failure)
        {
            Log.Warning($"Exception Get : {failure.Message}");
        }
    }

    /// <summary>
    /// Keeps numbers and flags typed for the server, whereas outside services receive text. Any
    /// other type gives null and is left out of the body; an enum value, for example, is not
    /// matched as an int.
    /// </summary>
    private static JsonNode? ToJson(object value) => value switch
    {
        string text => text,
        bool flag => flag,
        int or long => Convert.ToInt64(value),
        float or double => Convert.ToDouble(value),
        _ => null,
    };

    /// <summary>
    /// Expects at least one parameter, because the previous event's pairs are cleared only when the
    /// first one is added.
    /// </summary>
    private void Send(string title, params ReadOnlySpan<Parameter> parameters)
    {
        for (var i = 0; i < parameters.Length; i++)
            addEventData(parameters[i].Key, parameters[i].Value, resetValues: i == 0);
        LogEvent(title);
    }

    private void SendSpecial(string title, params ReadOnlySpan<Parameter> parameters)
    {
        for (var i = 0; i < parameters.Length; i++)
            addSpecialEventData(parameters[i].Key, parameters[i].Value, resetValues: i == 0);
        logSpecialEvent(title);
    }

    private void FanOut(string title, OrderedDictionary<string, object> pairs, params ReadOnlySpan<string> services)
    {
        // The switch governs only the game's own server; the outside services are written to
        // either way.
        if (QuiboConstant.QUIBO_ANALYTICS_ENABELED)
            logQuiboEvent(title, pairs);
        foreach (var service in services)
            WriteTo(service, title, pairs);
    }

    private void logQuiboEvent(string title, OrderedDictionary<string, object> pairs)
    {
        // Parameters are placed beside these two members, so one named eventName or snapShotParams
        // would replace it.
        var body = new JsonObject { ["eventName"] = title, ["snapShotParams"] = false };
        foreach (var (key, value) in pairs)
        {
            if (ToJson(value) is { } member)
                body[key] = member;
        }

        addHttpRequest(ANALYTICS_STATE.FIRE_EVENT, body);
    }
}
