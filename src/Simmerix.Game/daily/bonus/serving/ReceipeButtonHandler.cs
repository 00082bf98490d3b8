namespace Simmerix.Game.Daily;

/// <summary>A button that puts its dish on the tray. It is hidden while it has none.</summary>
public sealed class ReceipeButtonHandler : Node
{
    private readonly DailyTaskRecipeHandler RecipeObject = new DailyTaskRecipeHandler().Scaled(1.1f).At(0, -5);
    private readonly TrayHandler tray;

    public ReceipeButtonHandler(TrayHandler tray)
    {
        (this.tray, Active, TapArea) = (tray, false, Rect.Centered(144, 106));
        this.With(new Sprite("daily/bonus/button"), RecipeObject);
    }

    public RECEIPE_ID RecId { get; private set; } = RECEIPE_ID.NONE;

    public void setRecipeID(RECEIPE_ID recipe)
    {
        (RecId, Active) = (recipe, recipe != RECEIPE_ID.NONE);
        if (Active)
            RecipeObject.SetRecObject(recipe, ReceipeDeseigner.getAreaIndexOfRecipe(recipe));
    }

    public void AddToTray()
    {
        if (!BonusGameLoader.IsRecipeClickAllowed() || !BonusHelpGenerator.Instance.AcceptRecipe(RecId))
            return;
        SoundManager.Instance.PlaySound(SoundId.Tap_SOUND);
        this.Punch(-0.1f, seconds: 0.2f);
        tray.addtolist(RecId);
    }

    // Against the clock a dish is taken on the way down, as from a kitchen's machines.
    protected override void OnPress(Vector2 point) => AddToTray();
}
