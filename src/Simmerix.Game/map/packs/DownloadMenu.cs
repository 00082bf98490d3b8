/*
 * Takes the player through three states, of which ShowOnly keeps one visible: the question, the
 * progress bar and the Done button. Setting AreaIndex returns to the question, and Yes hands the
 * pack to LoadAssetBundle, whose progress OnFrame then polls. The loader reports success through
 * the static instance, which brings up Done; on failure it has GameManager close the panel.
 */
namespace Simmerix.Game.Map;

/// <summary>Offers a location's pack, shows its download and leads into the location.</summary>
public sealed class DownloadMenu : Popup
{
    private const float BarWidth = 352;
    private const float ButtonsY = 150;
    private const float ButtonWidth = 250;

    private readonly Sprite card = new();
    private readonly Node question;
    private readonly HorizontalProgressBar progressBar = new HorizontalProgressBar(BarWidth, 32).At(0, ButtonsY);
    private readonly Label message = Kit.Heading(() => StringConstant.Download_Message, 380, 190);
    private readonly Node close;

    /// <summary>
    /// A base argument cannot use this object, so the title reads the static instance, and location
    /// 0 until a menu has been enabled.
    /// </summary>
    public DownloadMenu() : base(800, 470, () => StringConstant.getAreaTittle(instance?.Location ?? 0))
    {
        Yes = new TextButton(() => StringConstant.Download, Tone.Green, OnYesPressed, ButtonWidth);
        No = new TextButton(() => StringConstant.Not_Now, Tone.Orange, OnNoPressed, ButtonWidth);
        Done = new TextButton(() => DecorConstants.Done, Tone.Green, OnDone).At(0, ButtonsY);
        close = AddClose(OnNoPressed);
        question = Kit.Row(290, No, Yes).At(0, ButtonsY);
        Window.With(
            Kit.Well(710, 240).At(0, -30).With(Kit.Card(268, 198).At(-200, 0), card.At(-200, 0), message.At(144, 0)),
            question, progressBar, Done);
    }

    public static DownloadMenu? instance { get; private set; }

    public TextButton Yes { get; }
    public TextButton No { get; }
    public TextButton Done { get; }

    /// <summary>The pack's index. Setting it starts over with the question.</summary>
    public int AreaIndex
    {
        get;
        set
        {
            field = value;
            card.FitInto(240, 170).Show(LocationArt.CardOf(Location));
            // OnDownloadComplete overwrites the message with a fixed text, so a reused menu must
            // be tied to the offer again.
            message.Follow(() => StringConstant.Download_Message);
            ShowOnly(question);
        }
    }

    /// <summary>
    /// AreaIndex holds a pack index, whereas titles, cards and play need the map's area index;
    /// LocationPack turns one into the other.
    /// </summary>
    private int Location => new LocationPack(AreaIndex).AreaIndex;

    public void SetWidth(float percent) => progressBar.setCurrentWidth(percent, 100, BarWidth);

    public void OnDownloadComplete()
    {
        message.Text = $"{StringConstant.Download} {StringConstant.Complete}";
        ShowOnly(Done);
    }

    /// <summary>
    /// Nothing sets this back to null, so it keeps pointing to the menu enabled last, even after
    /// that has closed.
    /// </summary>
    protected override void OnEnable() => instance = this;

    protected override void OnFrame()
    {
        if (progressBar.Active)
            SetWidth(LoadAssetBundle.Instance.ProgressValue);
    }

    private void OnYesPressed()
    {
        MapPress.Click();
        ShowOnly(progressBar);
        SetWidth(0);
        // The loader ignores this call while another download runs, and the bar then follows that
        // one.
        LoadAssetBundle.Instance.DownloadAsssetBundleZip(AreaIndex);
    }

    private static void OnNoPressed() => GameManager.Instance?.CloseDownloadPanel();

    private void OnDone()
    {
        var map = GameManager.Instance!;
        map.CloseDownloadPanel();
        map.OnMapPlayPressed(Location);
        if (map.DailyTaskOpen)
            map.DailyTaskPanel.Content.setTaskText();
    }

    private void ShowOnly(Node controls)
    {
        // The close button goes with the question, so it is gone during the download and once it
        // is complete.
        close.Active = question.Active = controls == question;
        progressBar.Active = controls == progressBar;
        Done.Active = controls == Done;
    }
}
