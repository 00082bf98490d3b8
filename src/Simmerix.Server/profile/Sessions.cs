namespace Simmerix.Server;

/// <summary>
/// Who a caller is. A session belongs to the account of its welcome; by showing the token of a social id that another account
/// holds, it earns the right to read, delete or move to that one.
/// </summary>
internal sealed class Sessions(Database database)
{
    private const string CookieName = "PHPSESSID";
    private static readonly long Lifetime = (long)TimeSpan.FromDays(30).TotalMilliseconds;

    public void Open(Call call, long account)
    {
        var cookie = Secrets.DrawToken();
        database.Run($"DELETE FROM sessions WHERE opened < {database.Now - Lifetime}");
        database.Run($"INSERT INTO sessions (hash, account, opened) VALUES ({Secrets.Hash(cookie)}, {account}, {database.Now})");
        call.Http.Response.Cookies.Append(CookieName, cookie, new() { HttpOnly = true });
    }

    /// <summary>The session's account, whatever the body names.</summary>
    public long Caller(Call call) =>
        database.Number($"SELECT account FROM sessions WHERE hash = {Hash(call)} AND opened >= {database.Now - Lifetime}")
        ?? throw Refusal.Forbidden("No session");

    /// <summary>The account that the body names, which must be the session's own.</summary>
    public long Own(Call call) => Allowed(call, alsoFound: false);

    /// <summary>The account that the body names: the session's own, or the one it has found.</summary>
    public long OwnOrFound(Call call) => Allowed(call, alsoFound: true);

    public void Found(Call call, long account) =>
        database.Run($"UPDATE sessions SET found_account = {account} WHERE hash = {Hash(call)}");

    public void MoveTo(Call call, long account) =>
        database.Run($"UPDATE sessions SET account = {account} WHERE hash = {Hash(call)} AND account <> {account}");

    private static string Hash(Call call) => Secrets.Hash(call.Http.Request.Cookies[CookieName] ?? "");

    private long Allowed(Call call, bool alsoFound)
    {
        var named = call.Body.Number("userId");
        var allowed = named == Caller(call)
            || (alsoFound && named == database.Number($"SELECT found_account FROM sessions WHERE hash = {Hash(call)}"));
        return allowed ? named : throw Refusal.Forbidden("The account is not this session's");
    }
}
