/*
 * Sets the plain bonus beside the doubled one and lets the player choose. Watch asks GameManager
 * for the rewarded video, while closing goes on to the congratulation panel. Nothing is granted
 * here.
 */
namespace Simmerix.Game.Daily;

/// <summary>Offers to double the login bonus for a video.</summary>
public sealed class ExtraRewardScreen : Popup
{
    public ExtraRewardScreen() : base(780, 560, () => StringConstant.EXTRA_REWARD, Tone.Plum)
    {
        AddClose(OpenCongratulationPanel);
        Window.With(
            Kit.Text(() => StringConstant.Watch_a_video_Ad_to_get_extra_rewards, 660, 76).At(0, -168),
            Kit.Well(690, 250).At(0, 6).With(
                Coins("daily/login/day-3", 1, 130).At(-200, 0),
                Kit.Icon(Icons.Arrow, 70).At(-40, 0),
                Kit.Rays(244).At(160, 0),
                Coins("daily/login/day-6", 2, 190).At(160, 0)),
            Watch.At(0, 192));
    }

    /// <summary>
    /// Initialised before the constructor's body runs, so the button exists when the window adds
    /// it.
    /// </summary>
    public Button Watch { get; } = WatchButton();

    /// <summary>Declines the offer.</summary>
    public static void OpenCongratulationPanel()
    {
        MapPress.Click();
        GameManager.Instance?.OpenCongratiuationPanel(false);
    }

    /// <summary>
    /// Makes a new button on each call, because RewardScreen places one of its own beside its claim
    /// button.
    /// </summary>
    internal static Button WatchButton() =>
        new TextButton(() => StringConstant.Watch, Tone.Blue, WatchVideo, 280, icon: Icons.Video)
            .With(new Sprite("ui/kit/seal").With(Kit.Outlined(() => "x2", 60, 40, Tone.Red)).Scaled(0.8f).At(140, -28));

    private static void WatchVideo() => GameManager.Instance?.WatchRewardedVideo();

    /// <summary>
    /// Multiplies the undoubled PresentCoins, so a day of 50 coins reads 50 on the left and 100 on
    /// the right.
    /// </summary>
    private static Node Coins(string picture, int times, float size) => new Node().With(
        Kit.Icon(picture, size).At(0, -26),
        Kit.Outlined(Live.Number(() => RewardManager.Instance.PresentCoins * times), 200, 44).At(0, 84));
}
