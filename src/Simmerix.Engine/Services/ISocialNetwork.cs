namespace Simmerix.Engine;

/// <summary>Who is logged in to the social network, and the token that proves it.</summary>
public sealed record SocialLogin(string UserId, string Name, string Token)
{
    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => UserId;
}

/// <summary>A social network. It calls back on the main thread.</summary>
public interface ISocialNetwork
{
    /// <summary>Null while nobody is logged in. A login outlasts the run.</summary>
    SocialLogin? Login { get; }

    void Initialize(Action done);

    /// <param name="returningUser">Who to log in again without asking; null lets the player choose.</param>
    /// <param name="done">Is given the error, if any. With neither an error nor a login, the player has cancelled.</param>
    void LogIn(IReadOnlyList<string> permissions, string? returningUser, Action<string?> done);

    void LogOut();

    /// <param name="posted">Is not called if the player cancels.</param>
    void ShareToFeed(string link, string title, string description, Action posted);
}
