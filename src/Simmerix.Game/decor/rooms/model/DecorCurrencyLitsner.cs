using System.Text.Json.Nodes;

namespace Simmerix.Game.Decor;

/// <summary>All that a room asks of the rest of the game: balances, saving, videos and the way back.</summary>
public abstract class DecorCurrencyLitsner
{
    public delegate void VideoWatchComplete(bool completed);

    public VideoWatchComplete? videoCompleted { get; private set; }

    public abstract void OnDecorSceneClose();

    public abstract void saveDecorData(int roomId, JsonNode data);

    public abstract double GetCurrencyValue(UNLOCK_TYPE type);

    public abstract bool isVideoAdAvailable();

    /// <returns>The new balance.</returns>
    public abstract double subCurrencyValue(UNLOCK_TYPE type, long value);

    /// <returns>The new balance.</returns>
    public abstract double addCurrencyValue(UNLOCK_TYPE type, long value);

    /// <returns>False if there is no video to show.</returns>
    public abstract bool watchVideo();

    public void addVideoWatchCompleteCallbackDelegate(VideoWatchComplete _videoCompleted) => videoCompleted = _videoCompleted;

    public void removeListner(VideoWatchComplete _videoCompleted) => videoCompleted -= _videoCompleted;

    public void callVideoComplete(bool completed) => videoCompleted?.Invoke(completed);
}
