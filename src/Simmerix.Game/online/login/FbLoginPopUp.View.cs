/*
 * Builds the popup's nodes once, in the constructor; the other half of the class switches them on
 * and off and fills in the picture and name. The loading bar and the buttons lie in nearly the
 * same place, around 300 down, so only one of them should be active at a time.
 */
namespace Simmerix.Game.Online;

// The splash's last picture, so that the two read as one screen.
public sealed partial class FbLoginPopUp
{
    /// <summary>
    /// The buttons are 300 wide, so a pitch of 330 leaves 30 between them.
    /// </summary>
    private const float ButtonPitch = 330;

    private readonly HorizontalProgressBar bar = new(FullWidth);
    private readonly Portrait FbImage = new(88);
    private readonly Label FbName = Kit.Outlined(() => "", 220);
    private readonly Node buttons;

    public FbLoginPopUp()
    {
        // Passed as a function, so the language is looked up when the text is asked for: Hindi
        // gets the bare word, the others get three spaces before it and three dots after.
        var loading = Live.Text(() =>
            LocalizationManager.Language == Languages.Hindi ? StringConstant.Loading : $"   {StringConstant.Loading}...");
        loadingBar = new Node().With(Kit.Outlined(loading, 600, 34).At(0, 282), bar.At(0, 328));

        FaceBookbutton = new TextButton(() => StringConstant.LogIn, Tone.Blue, FacebookConnect, 300, icon: Icons.Friends)
            .With(Kit.Icon(Icons.Gem, 52).At(-196, -4), Kit.Seal(() => StringConstant.FREE).Scaled(0.9f).At(-166, -50));
        PlayButton = new TextButton(() => StringConstant.Play, Tone.Green, PlayButtonPressed, 300, icon: Icons.Play);
        buttons = Kit.Row(ButtonPitch, FaceBookbutton, PlayButton).At(0, 300);

        // Holds the plate, name and picture as one node, so that a single Active flag hides them
        // until the profile is there.
        FbGameObject = new Node().With(Kit.Plate(280, 52).At(140, 0), FbName.At(160, 0), FbImage).Pinned(Anchor.TopLeft, 64, 64);
        var logo = new Node().With(new Figure("ui/logo/pot").At(16, -68), new Sprite("ui/logo/name").Scaled(1.05f)).At(0, 16);
        Window.With(new Sprite("ui/splash/view"), logo, loadingBar, buttons, FbGameObject);
    }

    public Node loadingBar { get; }
    public Node ButtonPannel => buttons;
    public Button FaceBookbutton { get; }
    public Button PlayButton { get; }
    public Node FbGameObject { get; }
}
