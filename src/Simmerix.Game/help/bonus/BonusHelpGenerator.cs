using static Simmerix.Game.Help.BONUS_HELP_ID;
using static Simmerix.Game.Help.BONUS_HELP_POSTION_ID;

namespace Simmerix.Game.Help;

/// <summary>Teaches the bonus level's tray and its bin, each once ever.</summary>
public sealed class BonusHelpGenerator()
    : HelpPresenter<BONUS_HELP_ID, BONUS_HELP_POSTION_ID, BONUS_HELP_STEPS>(new BonusHelpDeiseigner(), NONE)
{
    private const float ReadingSeconds = 1;

    public static BonusHelpGenerator Instance { get; private set; } = null!;

    private static ReciepeUiManager Rack => ReciepeUiManager.Instance;

    /// <summary>The button that the introduction is waiting for, if any.</summary>
    private ReceipeButtonHandler? TaughtButton => StepCount switch
    {
        1 => Rack.RecipeObjects[BonusCustomerManager.FirstTaughtButton],
        2 => Rack.RecipeObjects[BonusCustomerManager.SecondTaughtButton],
        _ => null,
    };

    /// <summary>True for a press that must be ignored. The press on the bin that a step asks for ends that step.</summary>
    public bool IsInValidPress(BONUS_HELP_POSTION_ID PosId)
    {
        if (!IsShowingHelp)
            return false;
        if (PosId == HELP_POS_NONE || !IsAt(PosId))
            return true;
        if (PosId == HELP_POS_TRASH)
            IncrementStep();
        return false;
    }

    /// <summary>
    /// Whether a dish may go on the tray. During the introduction only the taught one may, and it ends its step.
    /// </summary>
    public bool AcceptRecipe(RECEIPE_ID recipe)
    {
        if (IsInValidPress(HELP_POS_RECIPE) || (IsShowingHelp && recipe != TaughtButton?.RecId))
            return false;
        IncrementStep();
        return true;
    }

    /// <summary>Ends a tutorial that the end of the play has overtaken.</summary>
    public void Abandon() => Stop();

    protected override void OnCreate() => Instance = this;

    protected override void OnCreatingHelp()
    {
        if (HelpId == HELP_TRASH)
            Stage.Settings.Set(nameof(BonusGameLoader.IsTrashIntroductionOver), BonusGameLoader.IsTrashIntroductionOver = true);
        else if (HelpId == HELP_INTRO)
            Stage.Settings.Set(
                nameof(BonusGameLoader.IsGamePlayIntroductionOver), BonusGameLoader.IsGamePlayIntroductionOver = true);
        Stage.Settings.Save();
    }

    protected override bool Present(BONUS_HELP_STEPS step)
    {
        switch (step.Step_Id)
        {
            case HELP_POS_TRASH:
                Show(Rack.tray.Trash, step, StringConstant.TrashMsg);
                break;
            case HELP_POS_RECIPE when TaughtButton is { } button:
                Show(button, step, StepCount == 1 ? StringConstant.Recipe1Msg : StringConstant.Recipe2Msg);
                break;
            case HELP_POS_RECIPE:
                Show(Rack.tray.Body, step, StringConstant.Recipe3Msg);
                After(ReadingSeconds, AllowTouchToContinue);
                break;
        }
        return true;
    }

    private void Show(Node target, BONUS_HELP_STEPS step, string message)
    {
        View.Spotlight(target, step.HandId);
        View.Say(message);
    }
}
