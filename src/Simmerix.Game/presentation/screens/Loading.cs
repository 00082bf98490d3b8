namespace Simmerix.Game.Presentation;

/// <summary>
/// The curtain between two scenes: a pair of doors with a tip. The old scene shuts them and the new one parts them. It starts
/// switched off, and blocks taps until the doors have parted.
/// </summary>
public sealed class Loading : Canvas
{
    private readonly Figure doors;
    private readonly Node tipCard;
    private readonly bool startsShut;

    private Loading(string figure, bool startsShut) : base(Layers.Curtain)
    {
        this.startsShut = startsShut;
        Active = false;
        TapArea = Rect.Everywhere;
        doors = Add(new Figure(figure));
        TipMsg = Kit.Text(() => "", 760, 88).At(38, -6);
        var mark = Kit.Icon("ui/kit/round-orange", 70).With(Kit.Icon(Icons.Info, 40).At(0, -4)).At(-394, -4);
        tipCard = doors.Part("tip").Add(Kit.Card(900, 116).With(mark, TipMsg));
        Animator.On(nameof(SetTipIndex), SetTipIndex);
        Animator.On(nameof(ShowTip), ShowTip);
        Animator.On(nameof(HideTip), HideTip);
        Animator.On(nameof(PlaySound), PlaySound);
        Animator.On("Parted", () => HitTest = false);
        Animator.OnEnter("shut", () => doors.Visible = true);
    }

    /// <summary>Its trigger "OpenGame" moves the doors.</summary>
    public Animator Animator => doors.Animator;

    public Label TipMsg { get; }

    /// <summary>The curtain of a scene that is being left: its doors shut, and a new tip comes up.</summary>
    public static Loading Leaving() => new("ui/curtain/leaving", startsShut: false);

    /// <summary>The curtain of a scene that is being entered: shut, with the same tip, and gone within half a second.</summary>
    public static Loading Arriving() => new("ui/curtain/arriving", startsShut: true);

    /// <summary>Shows the curtain, if it is not shown yet, and moves its doors.</summary>
    public void OpenGame()
    {
        Active = true;
        Animator.Trigger(nameof(OpenGame));
    }

    public static void SetTipIndex() => StringConstant.TipIndex = Stage.Random.Range(0, StringConstant.TipsMsg.Count);

    public void ShowTip()
    {
        TipMsg.Text = StringConstant.TipsMsg[StringConstant.TipIndex];
        tipCard.Active = true;
    }

    public void HideTip() => tipCard.Active = false;

    public void PlaySound()
    {
        SoundManager.Instance.PlaySound(SoundId.LOADING_SOUND);
        HideTip();
    }

    protected override void OnEnable()
    {
        HitTest = true;
        doors.Visible = startsShut;
        ShowTip();
    }
}
