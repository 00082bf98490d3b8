namespace Simmerix.Game.Analytics;

/// <summary>The kinds of request to the analytics server.</summary>
public enum ANALYTICS_STATE
{
    CREATE_ANALYTICS_PROFILE,
    UPDATE_OR_GET_ANALYTICS_PROFILE,
    CLOSE_SESSION,
    UPDATE_GENERAL_PARAMETERS,
    FIRE_EVENT,
    GET_SESSION_EVENT,
}
