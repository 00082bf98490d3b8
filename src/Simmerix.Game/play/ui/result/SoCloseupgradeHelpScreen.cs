/*
 * Shows a two-card lesson about upgrades before the near-miss offer. OnCreate draws the cards for
 * the level's area, and OnEnable hides the prompt until PromptDelay has passed. A tap then goes
 * through TouchToContinue to UIManager, which closes this screen and opens soCloseMenu in the same
 * transition.
 */
namespace Simmerix.Game.Play;

/// <summary>Tells the player, at the first missed target, that upgrades are the way to reach the next.</summary>
public sealed class SoCloseupgradeHelpScreen : Popup
{
    private const float PromptDelay = 0.3f;

    private readonly Node lessons = new();

    public SoCloseupgradeHelpScreen()
    {
        // The tap area covers everything, so the player need not hit the text itself.
        TouchToContinueGameObject = new Button(0, 0, TouchToContinue) { TapArea = Rect.Everywhere, Sinks = false }
            .With(Kit.Outlined(() => StringConstant.Touch_To_Continue, 600, 34).At(130, 250));
        Window.With(
            new ObjectiveLadyScript().At(-400, 320).Scaled(1.4f),
            Kit.Bubble(660, 370, Engine.Anchor.Left).At(130, -30).With(
                new Label(() => StringConstant.Its_time_to_upgrade, TextStyles.Ink(44)).FitInto(580, 100).At(0, -122),
                lessons.At(0, 26)),
            TouchToContinueGameObject);
    }

    public Button TouchToContinueGameObject { get; }

    /// <summary>
    /// UIManager.OnBackPressed calls this too, without going through the button, so the check is
    /// what refuses a back press before the prompt has appeared.
    /// </summary>
    public void TouchToContinue()
    {
        if (!TouchToContinueGameObject.Active)
            return;
        Click.Play();
        UIManager.Instance.CloseSocloseUpgradeHelp();
    }

    protected override void OnCreate()
    {
        // Uses the first machine and the first ingredient of the area as examples, so both lists
        // need at least one entry.
        var location = MachineDeseigner.MES_AreaWiseData[LevelDesigner.Instance.AreaIndex];
        lessons.With(
            Lesson(UpgradePicture.Of(location.machinesList[0], 1), () => StringConstant.Machine_Upgrade).At(-150, 0),
            Lesson(UpgradePicture.Of(location.ingList[0], 1), () => StringConstant.Food_Upgrade).At(150, 0));
    }

    protected override void OnEnable()
    {
        TouchToContinueGameObject.Active = false;
        After(PromptDelay, SetOnTouchToContinue);
    }

    private static Node Lesson(Figure picture, Func<string> caption) => Kit.Card(176, 176, CardLook.Gold)
        .With(picture.At(0, -4).Scaled(0.72f), Kit.Icon(Icons.Upgrade, 72).At(84, -58), Kit.Text(caption, 280).At(0, 112));

    /// <summary>
    /// Sets the flag first and then shows the prompt with the same value. The help therefore counts
    /// as shown once the prompt appears, not when it is tapped, and OnSoCloseOpen goes straight to
    /// the offer from then on.
    /// </summary>
    private void SetOnTouchToContinue() => TouchToContinueGameObject.Active = GameData.Instance.SocloseHelpShown = true;
}
