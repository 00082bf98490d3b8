namespace Simmerix.Game.Presentation;

/// <summary>Asks for a rating after a level; the level's shell opens and closes it.</summary>
public sealed class RateUs : Popup
{
    public RateUs() : base(720, 500, () => StringConstant.Rate_Us)
    {
        AddClose(OnClosePressed);
        Window.With(
            Kit.Heading(() => StringConstant.Do_you_like_this_game, 600).At(0, -146),
            Kit.Well(620, 140).At(0, -40).With([.. Enumerable.Range(-2, 5).Select(Star)]),
            Kit.Text(() => StringConstant.Please_give_your_valuable_feedback, 600, 76).At(0, 76));
        RateButton = Window.Add(new TextButton(() => StringConstant.Rate, Tone.Green, OnRateUsPressed, width: 280).At(0, 162));
    }

    public static RateUs? instance { get; private set; }

    public TextButton RateButton { get; }

    public void OnClosePressed()
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        UIManager.Instance.Run(UIManager.Instance.CloseRateUs());
    }

    public void OnRateUsPressed()
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        GameData.Instance.SetRateNever();
        // The shell runs it, as this popup's own routines end when it is hidden, before the store page has opened.
        UIManager.Instance.Run(UIManager.Instance.GotoRateUsScreen());
    }

    protected override void OnCreate() => instance = this;

    /// <summary>One star of an arch, counted from the middle one.</summary>
    private static Node Star(int place)
    {
        var star = Kit.Icon(Icons.Star, 124 - 16 * Math.Abs(place)).At(place * 112, place * place * 4);
        star.Rotation = place * 8;
        return star;
    }
}
