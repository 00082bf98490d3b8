namespace Simmerix.Engine;

/// <summary>
/// A service that pays for a video watched to its end. It holds one video at a time and calls on the main thread.
/// </summary>
public interface IRewardedVideo
{
    event Action Loaded;
    event Action<string> FailedToLoad;
    event Action Opening;
    event Action Rewarded;
    event Action Closed;

    bool IsLoaded { get; }

    void Initialize(Action done);
    void Load();

    /// <summary>Covers the game, which is told of a pause and, when the video closes, of a resume.</summary>
    void Show();
}
