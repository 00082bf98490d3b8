/*
 * Plays a cartoon while a five-second countdown runs, then reports the reward, shows thanks and
 * closes. Play drives this by lowering secondsLeft, which the countdown label and the caption both
 * read. The earned callback runs only after the count reaches 0, whereas close can also come
 * earlier from the button.
 */
namespace Simmerix.Game.Analytics;

/// <summary>One showing of the cartoon, with its countdown and close button. It runs on unscaled time.</summary>
public sealed class VideoScreen : Node
{
    private const int Seconds = 5;
    private const float ThanksSeconds = 1.5f;

    private readonly Action earned;
    private readonly Action close;
    private readonly Bar progress = Kit.Bar(560, Tone.Orange);
    private readonly Sprite tick = Kit.Icon(Icons.Check, 44).At(0, -5).Inactive();
    private readonly Label countdown;
    private int secondsLeft = Seconds;

    public VideoScreen(Action earned, Action close)
    {
        (this.earned, this.close) = (earned, close);
        TapArea = Rect.Everywhere;
        var cartoon = Add(new Figure("ui/video/cartoon"));
        // LocalVideo pauses the stage while this screen is up, so a cartoon on scaled time would
        // stand still.
        cartoon.Animator.Unscaled = true;
        foreach (var sound in (SoundId[])[SoundId.ReceipeAdd_SOUND, SoundId.DISH_READY_SOUND, SoundId.VICTORY_STAR_SOUND])
            cartoon.Animator.On(sound.ToString(), () => SoundManager.Instance.PlaySound(sound));

        countdown = Kit.Outlined(Live.Number(() => secondsLeft), 60, 40, Tone.Orange).At(0, -5);
        Add(new Sprite("ui/kit/round-orange", 76, 76).With(countdown, tick).Pinned(Anchor.TopLeft, 62, 62));
        CloseButton = Add(IconButton.Close(close).Pinned(Anchor.TopRight, -62, 62));
        var caption = Kit.Outlined(() => secondsLeft > 0 ? StringConstant.Watch_to_the_end : StringConstant.Reward_earned, 1000);
        Add(new Node().With(caption.At(0, -42), progress).Pinned(Anchor.Bottom, 0, -36));
    }

    public Button CloseButton { get; }

    protected override void OnStart() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        this.TweenValue(0, 1, Seconds, share => progress.Value = share).Eased(Ease.Linear).Unscaled();
        // Shows 5, 4, 3, 2 and 1 for a second each and leaves at 0, the value that also switches
        // the caption.
        for (; secondsLeft > 0; secondsLeft--)
            yield return Wait.RealSeconds(1);
        (countdown.Active, tick.Active) = (false, true);
        // Reported before the thanks, so a player who closes during the last 1.5 seconds has
        // already earned the reward.
        earned();
        yield return Wait.RealSeconds(ThanksSeconds);
        close();
    }
}
