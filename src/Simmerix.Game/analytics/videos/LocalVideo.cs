namespace Simmerix.Game.Analytics;

/// <summary>Stands in for a video service with a short cartoon of our own.</summary>
public sealed class LocalVideo() : Canvas(Layers.System), IRewardedVideo
{
    /// <summary>Longer than the wait for a reward, so that the next video cannot be started before the last is paid.</summary>
    private const float LoadSeconds = 0.2f;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    /// <summary>Like a real service, it has nothing to show to a game that is played offline, unless this is set.</summary>
    public bool PlaysOffline { get; set; }

    /// <summary>The video that is showing.</summary>
    public VideoScreen? Screen { get; private set; }

    public void Initialize(Action done) => done();

    public void Load() => Run(Loading());

    public void Show()
    {
        IsLoaded = false;
        Screen = Add(new VideoScreen(() => Rewarded?.Invoke(), Close));
        Stage.Input.BackTaker = Close;
        Stage.Pause(true);
        Opening?.Invoke();
    }

    private IEnumerable<Wait> Loading()
    {
        yield return Wait.RealSeconds(LoadSeconds);
        if (Screen is not null)
            yield break;
        IsLoaded = PlaysOffline || (ServerAddresses.Current is not null && Stage.Platform.Device.IsOnline);
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("The game is offline.");
    }

    private void Close()
    {
        Screen?.Destroy();
        Screen = null;
        Stage.Input.BackTaker = null;
        Stage.Pause(false);
        Closed?.Invoke();
    }
}
