/*
 * Builds the settings window once, in the constructor, and repaints its two switches. The left
 * side holds the account, whose labels start empty until ShowAccount fills them; the right side
 * holds the switches and the other buttons. A press changes state kept elsewhere, such as in
 * SoundManager, and the widgets are then redrawn from that state, so they are not themselves the
 * record of a setting.
 */
namespace Simmerix.Game.Presentation;

public sealed partial class SettingManager
{
    /// <summary>
    /// Both sides are sized from this: the account well is 360 wide and the user name 320. The
    /// positions are fixed numbers, so a new width needs new ones too.
    /// </summary>
    private const float ColumnWidth = 340;

    public SettingManager() : base(840, 570, () => StringConstant.Settings)
    {
        AddClose(CloseSettingPanel);

        var account = Window.Add(Kit.Well(ColumnWidth + 20, 380).At(-190, 4));
        FbImage = Kit.Icon("ui/profile/default", 124);
        account.Add(new Button(148, 148, FacebookImageConnect).With(Kit.Card(156, 162).At(0, 5), FbImage).At(0, -96));
        UserName = account.Add(Kit.Heading(() => "", ColumnWidth - 20).At(0, 18));
        LoginButton = account.Add(new TextButton(() => "", Tone.Blue, FacebookConnect, 300, icon: Icons.Friends).At(0, 88));
        FbTip = account.Add(Kit.Note(() => "", ColumnWidth - 10, 52).At(0, 154));
        InfoText = Window.Add(Kit.Note(() => "", ColumnWidth + 20).At(-190, 220));

        SoundButton = new IconButton(Icons.Sound, Tone.Green, SoundButtonPressed, size: 112);
        MusicButton = new IconButton(Icons.Music, Tone.Green, MusicButtonPressed, size: 112);
        LangButton = new TextButton(() => StringConstant.Language, Tone.Orange, LanguagePressed, ColumnWidth, icon: Icons.Globe);
        Window.Add(new Node().At(195, 10)).With(
            Kit.Row(150, SoundButton, MusicButton).At(0, -134),
            new TextButton(() => StringConstant.Rate_Us, Tone.Orange, RateUsPressed, ColumnWidth, icon: Icons.Star).At(0, -16),
            LangButton.At(0, 72),
            new TextButton(() => StringConstant.Privacy_Policy, Tone.Teal, PrivacyPolicyPressed, ColumnWidth, 60).At(0, 154));

        // Built in every case; OnEnable shows or hides it by GameData.isDebugOn each time the
        // popup opens.
        debugButton = Window.Add(Kit.Column(
            84,
            new IconButton(Icons.Star, Tone.Plum, OnDebugLvlPressed),
            new IconButton(Icons.Trophy, Tone.Plum, OnDebugLocPressed)).At(470, 0));
    }

    public IconButton SoundButton { get; }
    public IconButton MusicButton { get; }
    public TextButton LangButton { get; }
    public TextButton LoginButton { get; }
    public Sprite FbImage { get; }
    public Label UserName { get; }
    public Label FbTip { get; }
    public Label InfoText { get; }
    public Node debugButton { get; }

    private static void ShowSwitch(IconButton button, bool on, string onIcon, string offIcon)
    {
        button.Icon.Show(on ? onIcon : offIcon);
        button.Face.Show((on ? Tone.Green : Tone.Grey).Picture("button"));
    }

    /// <summary>
    /// Reads the switches from SoundManager, so it must run after a switch has changed. OnEnable
    /// needs it as well, since the constructor draws both as on.
    /// </summary>
    private void ShowSwitches()
    {
        ShowSwitch(SoundButton, SoundManager.Instance.SoundOn, Icons.Sound, Icons.SoundOff);
        ShowSwitch(MusicButton, SoundManager.Instance.MusicOn, Icons.Music, Icons.MusicOff);
    }
}
