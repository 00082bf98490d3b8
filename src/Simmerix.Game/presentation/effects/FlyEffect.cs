namespace Simmerix.Game.Presentation;

/// <summary>An icon that flies between a room's counter and what is bought; it is active only while it flies.</summary>
public sealed class FlyEffect : Node
{
    private const float LandingDistance = 0.2f * Stage.PixelsPerUnit;

    private readonly Sprite icon;
    private AnimCompleteCallback? animComple;
    private Unlanded.Parcel? parcel;
    private bool flying;

    /// <param name="marker">A picture that is always shown, whatever the currency.</param>
    public FlyEffect(string? marker = null)
    {
        Add(new Halo());
        Add(new Sprite(marker).FitInto(56));
        icon = Add(new Sprite().FitInto(64));
        Active = false;
    }

    public delegate void AnimCompleteCallback();

    /// <param name="carried">Counted in every save until the callback runs.</param>
    public void startFlying(
        Vector2 sourcePos, Vector2 endPos, UNLOCK_TYPE type, AnimCompleteCallback? _animComple, Unlanded.Parcel? carried = null)
    {
        LandNow();
        parcel = carried;
        var isCurrency = type is >= UNLOCK_TYPE.TICKETS and <= UNLOCK_TYPE.VIDEO;
        icon.Show(isCurrency && _animComple is not null ? DecorManager.getImageForCurrency(type) : null);
        Active = true;
        animComple = _animComple;
        if (type == UNLOCK_TYPE.FREE)
        {
            moveComplete(_animComple);
            return;
        }

        SoundManager.Instance.PlaySound(SoundId.POPUP_OPEN_CLOSE_SOUND);
        flying = true;
        Run(Fly(sourcePos, endPos, _animComple));
    }

    public void moveComplete(AnimCompleteCallback? _animComple)
    {
        flying = false;
        parcel?.Land();
        parcel = null;
        if (_animComple is not null && animComple is { } stored)
        {
            animComple = null;
            Log.Guard(stored.Invoke);
        }

        // The callback may have started the next flight.
        Active = flying;
    }

    public void addAnimCompleteCallback(AnimCompleteCallback? _animComple) => animComple = _animComple;

    public void removeListner(AnimCompleteCallback _animComple)
    {
        if (animComple == _animComple)
            animComple = null;
    }

    protected override void OnCreate() => Stage.SceneEnding += LandNow;

    protected override void OnDestroy() => Stage.SceneEnding -= LandNow;

    // The callback hands over what was paid for, so a flight that is cut short still has to run it.
    private void LandNow()
    {
        while (flying)
        {
            StopRoutines();
            moveComplete(animComple);
        }
    }

    private IEnumerable<Wait> Fly(Vector2 start, Vector2 end, AnimCompleteCallback? callback)
    {
        var (arcHeight, speed) = callback is null ? (2f, 6f) : (3f, 3f);
        var arc = Arc.Between(start, end, DIR_TYPE.Y_DIR, -arcHeight / 2);
        var progress = 0f;
        while (true)
        {
            progress = float.Lerp(progress, 1, Math.Min(speed * Stage.Time.Delta, 1));
            WorldPosition = arc.At(progress);
            if (Vector2.Distance(WorldPosition, end) <= LandingDistance)
                break;
            yield return Wait.Frame;
        }

        moveComplete(callback);
    }
}
