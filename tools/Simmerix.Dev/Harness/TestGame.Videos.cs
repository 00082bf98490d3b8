namespace Simmerix.Dev;

// Rewarded videos.
public sealed partial class TestGame
{
    public LocalVideo Video => Stage.Find<LocalVideo>()!;

    /// <summary>Gives a game without a server its videos, until the next start.</summary>
    public TestGame WithVideos()
    {
        Video.PlaysOffline = true;
        Video.Load();
        return RunUntil(() => Video.IsLoaded, seconds: 1);
    }

    /// <summary>Sits through the video that is showing, and waits for its reward to be handed over.</summary>
    public TestGame WatchVideo() => RunUntil(() => Video.Screen is not null, seconds: 1).RunUntil(() => Video.IsLoaded);

    /// <summary>Closes the video that is showing before its end.</summary>
    public TestGame SkipVideo() => Run(1).Tap(Video.Screen!.CloseButton).RunUntil(() => Video.IsLoaded);
}
