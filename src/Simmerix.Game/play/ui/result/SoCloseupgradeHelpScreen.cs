namespace Simmerix.Game.Play;

/// <summary>Tells the player, at the first missed target, that upgrades are the way to reach the next.</summary>
public sealed class SoCloseupgradeHelpScreen : Popup
{
    private const float PromptDelay = 0.3f;

    public SoCloseupgradeHelpScreen()
    {
        TouchToContinueGameObject = new Button(0, 0, TouchToContinue) { TapArea = Rect.Everywhere, Sinks = false }
            .With(Kit.Outlined(() => StringConstant.Touch_To_Continue, 600, 34).At(130, 250));
        Window.With(
            new ObjectiveLadyScript().At(-400, 320).Scaled(1.4f),
            Kit.Bubble(660, 370, Engine.Anchor.Left).At(130, -30).With(
                new Label(() => StringConstant.Its_time_to_upgrade, TextStyles.Heading).FitInto(580, 110).At(0, -112),
                Lesson(Icons.InstantCook, () => StringConstant.Machine_Upgrade).At(-150, 36),
                Lesson(Icons.Dish, () => StringConstant.Food_Upgrade).At(150, 36)),
            TouchToContinueGameObject);
    }

    public Button TouchToContinueGameObject { get; }

    public void TouchToContinue()
    {
        if (!TouchToContinueGameObject.Active)
            return;
        Click.Play();
        UIManager.Instance.CloseSocloseUpgradeHelp();
    }

    protected override void OnEnable()
    {
        TouchToContinueGameObject.Active = false;
        After(PromptDelay, SetOnTouchToContinue);
    }

    private static Node Lesson(string icon, Func<string> caption) => new ItemTile(icon, size: 150, look: CardLook.Gold)
        .With(Kit.Icon(Icons.Upgrade, 72).At(66, -50), Kit.Text(caption, 280).At(0, 102));

    private void SetOnTouchToContinue() => TouchToContinueGameObject.Active = GameData.Instance.SocloseHelpShown = true;
}
