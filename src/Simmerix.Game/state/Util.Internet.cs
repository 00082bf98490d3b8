namespace Simmerix.Game.State;

// Both are routines that answer through a callback, as the game's one thread must never wait for the network.
public static partial class Util
{
    private const int PageStartLength = 80;
    private const string PageMarker = "Simmerix is online";
    private static readonly TimeSpan PageTimeout = TimeSpan.FromSeconds(15);

    public static IEnumerable<Wait> isInternetAvailbale(Action<bool> answer)
    {
        if (ServerAddresses.Current is { } servers)
            return GetHtmlFromUri(servers.InternetTest, start => answer(start.Contains(PageMarker)));
        answer(false);
        return [];
    }

    /// <summary>Answers the start of the page, or the empty text after any failure.</summary>
    public static IEnumerable<Wait> GetHtmlFromUri(string resource, Action<string> answer)
    {
        var request = Stage.Http.Send(new HttpRequestMessage(HttpMethod.Get, resource), PageTimeout);
        yield return request;
        answer(request is { Succeeded: true, Status: < 299 } ? string.Concat(request.Text.Take(PageStartLength)) : "");
    }
}
