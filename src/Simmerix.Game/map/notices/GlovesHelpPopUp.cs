namespace Simmerix.Game.Map;

/// <summary>Tells how many of the location's mittens are won, and leads on to a level or to the location cards.</summary>
public sealed class GlovesHelpPopUp : Popup
{
    public const int FirstMittens = 0;
    public const int BeforeCards = 1;
    public const int NotEnough = 2;

    private readonly HorizontalProgressBar bar = new(260, 32);

    public GlovesHelpPopUp() : base(760, 480, () => StringConstant.Mittens_Collection)
    {
        AddClose(OnClosePressed);
        Ok = new TextButton(() => Lacking ? StringConstant.Find : StringConstant.Ok, Tone.Green, OnOkPressed, width: 260);
        Window.With(
            Kit.Well(670, 262).At(0, -30),
            new Node().At(-218, -30).With(Kit.Rays(220), Kit.Icon(Icons.Key, 140)),
            Kit.Heading(() => Lacking ? StringConstant.Mitten_Msg : StringConstant.You_are_doing_great, 420, 64).At(104, -114),
            Kit.Text(Advice, 420, 90).At(104, -34),
            bar.At(104, 54).With(KeyText),
            Ok.At(0, 154));
    }

    public int MessageType { get; private set; } = -1;
    public Label KeyText { get; } = Kit.Outlined(() => "", 200);
    public TextButton Ok { get; }

    private bool Lacking => MessageType == NotEnough;

    public static void OnClosePressed() => GameManager.Instance!.CloseGlovesHelpPopUpPanel();

    /// <summary>Fills the popup for one of its three messages; any other leaves what its opening wrote.</summary>
    public void IconClicked(int type)
    {
        MessageType = type;
        if (type is FirstMittens or BeforeCards or NotEnough)
            ShowCount(LevelDesigner.Instance.AreaIndex, StringConstant.getEnglishFont());
    }

    // Until it is told what it is for, the popup counts the first location's mittens.
    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCount(0, StringConstant.getFont());
    }

    public void OnOkPressed()
    {
        OnClosePressed();
        if (MessageType is FirstMittens or NotEnough)
            GameManager.Instance!.OpenTargetPanel();
        else
            GameManager.Instance!.OpenCardPanel();
    }

    private void ShowCount(int areaIndex, string font)
    {
        var levels = LevelDesigner.Instance;
        var (won, all) = (levels.GetAreaWinKeyCount(areaIndex), levels.GetAreaMaxKeyCount(areaIndex));
        (KeyText.Text, KeyText.Font) = ($"{won}/{all}", font);
        bar.setCurrentWidth(won, all);
    }

    private string Advice() => Lacking ? StringConstant.Find_and_collect_mittens_from_previous_levels : StringConstant.Gloves_Msg;
}
