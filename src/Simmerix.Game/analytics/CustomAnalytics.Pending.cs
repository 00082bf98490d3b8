/*
 * Declares the calls by which the game reports its progress to analytics, with static flags that
 * can be read without the singleton's instance. A request is a kind together with a JSON body,
 * handed over in one call.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Analytics;

/// <summary>The one entry point of analytics.</summary>
public sealed partial class CustomAnalytics : Singleton<CustomAnalytics>
{
    public static bool IsAnalyticsStarted { get; set; }
    public static bool IsShowingAd { get; set; }
    public void GameStarted() { }
    public void logGameLanguageSelectedEvent(string lang) { }
    public void LocationCompleted(int areaIndex) { }
    public void LocationStarsAchieved(int areaIndex) { }
    public void DecorationUsed(string name) { }
    public void CloseSession(bool quitGame) { }
    /// <summary>
    /// The enum numbers its kind 1, so a default value of 0 matches no named kind.
    /// </summary>
    public void addHttpRequest(ANALYTICS_HTTP_STATE kind, JsonObject body) { }
}

/// <summary>The kinds of request to the analytics server.</summary>
public enum ANALYTICS_HTTP_STATE { UPDATE_OR_GET_ANALYTICS_PROFILE = 1 }
