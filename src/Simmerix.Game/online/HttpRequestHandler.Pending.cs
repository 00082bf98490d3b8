namespace Simmerix.Game.Online;

/// <summary>Queues requests to the profile server.</summary>
public sealed partial class HttpRequestHandler : Singleton<HttpRequestHandler>
{
    public void addHttpRequest(QUIBO_HTTP_STATE state) { }
}

/// <summary>The kinds of request to the profile server.</summary>
public enum QUIBO_HTTP_STATE { STORE_DATA_API = 2, UPDATE_PROFILE_GAMEDATA = 5, DELETE_USER_DATA = 8 }
