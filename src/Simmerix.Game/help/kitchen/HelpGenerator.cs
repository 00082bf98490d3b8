/*
 * Shows each step of a kitchen tutorial over the scene and decides when Skip can be seen. Present
 * chooses by the step's position between a plain wait, a lens on a part of the HUD and a lens on a
 * customer or machine. OnFrame then watches the step: it hides Skip while the chef walks, gives up
 * when the customer to be served is gone, and brings Skip back after a long wait. Taps end steps
 * through the filter methods of this class, and touches through Explain or the timer step.
 */
using static Simmerix.Game.Help.HELP_ID;
using static Simmerix.Game.Help.HELP_POSTION_ID;

namespace Simmerix.Game.Help;

/// <summary>Presents the kitchen tutorials, and filters the kitchen's taps while one runs.</summary>
public sealed partial class HelpGenerator : HelpPresenter<HELP_ID, HELP_POSTION_ID, HELP_STEPS>
{
    private const float TouchDelay = 2;

    /// <summary>Pausing is refused during a tutorial, so a wait that goes on this long brings Skip back.</summary>
    private const float LongestWait = 15;

    private static HelpGenerator? current;

    /// <summary>
    /// Seconds since Present last ran, counted only while a tutorial shows, the chef stands still
    /// and the lens is off.
    /// </summary>
    private float waited;

    /// <param name="areaIndex">Null for a scene that is no location's kitchen.</param>
    public HelpGenerator(int? areaIndex) : base(new HelpDeiseigner(areaIndex), NONE)
    {
        SkipButton = new TextButton(() => StringConstant.Skip, Tone.Orange, SkipTutorial, 190);
        View.Add(SkipButton.Pinned(Anchor.TopRight, -104, 44).Inactive());
    }

    /// <summary>The kitchen's presenter or, outside one, a presenter that has nothing to teach.</summary>
    public static HelpGenerator Instance => current is { IsAlive: true } ? current : current = new(areaIndex: null);

    public TextButton SkipButton { get; }

    public override bool IsWalking => Chef.Existing?.IsWalking() == true;

    protected override bool LogsCreation => false;

    private static LevelDesigner Levels => LevelDesigner.Instance;

    /// <summary>
    /// The first customer in the list who waits for an order, or null, which makes PresentTarget
    /// report that it cannot show its step yet.
    /// </summary>
    private static Customer? WaitingCustomer =>
        CustomerManager.Instance.ActiveCustomerList.Find(static customer => customer.IsWaitingForOrder);

    /// <summary>No follow-up comes, and nothing is saved or reported.</summary>
    public void SkipTutorial()
    {
        Stop();
        SkipButton.Active = false;
    }

    protected override void OnCreate() => current = this;

    /// <summary>
    /// The order of the tests matters: a walking chef hides Skip before anything else is looked at,
    /// and the wait is added up only when neither earlier test holds. After a cooking step has
    /// hidden Skip, more than 15 seconds without a lens bring it back.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsShowingHelp || IsWalking)
            SkipButton.Active = false;
        else if (IsAt(HELP_POS_CUSTOMER_CLICK) && HasCustomerLeft())
            SkipTutorial();
        else if (!View.Lens.Active && (waited += Stage.Time.Delta) > LongestWait)
            SkipButton.Active = true;
    }

    protected override bool Present(HELP_STEPS step)
    {
        waited = 0;
        var hud = HudMenu.Instance;
        switch (step.Step_Id)
        {
            case HELP_POS_NONE or HELP_POS_COOKING:
                PresentWait(step);
                return true;
            // A touch ends this step, but only after two seconds. The lollipop and recipe book
            // steps below have no such touch and end by the press on the lit object.
            case HELP_POS_TIMER:
                PresentLens(step, hud.TimerObject, StringConstant.TimerBookHelp);
                After(TouchDelay, AllowTouchToContinue);
                return true;
            case HELP_POS_LOLIPOP:
                PresentLens(step, hud.LolliPopTarget, StringConstant.LolliPopMsg);
                return true;
            case HELP_POS_RECIPEBOOK:
                PresentLens(step, hud.RecBookObject, StringConstant.RceipeBookHelp);
                return true;
            default:
                return PresentTarget(step);
        }
    }

    /// <summary>
    /// Someone must have come first, so a kitchen still waiting for its first customer does not end
    /// the tutorial.
    /// </summary>
    private static bool HasCustomerLeft() => CustomerManager.Instance is { SpawnCount: > 0, ActiveCustomerCount: 0 };

    private void PresentWait(HELP_STEPS step)
    {
        SkipButton.Active = (HelpId, step.Step_Id, StepCount) is (HELP_POTATO_CHIPS_ID, HELP_POS_COOKING, 1);
        // Only the dustbin tutorial's step at count 2 has words without a target; its Explain call
        // turns Skip on again after the line above has hidden it.
        if ((HelpId, step.Step_Id, StepCount) is not (HELP_DUSTBIN_ID, HELP_POS_NONE, 2))
            return;
        View.Dim();
        Explain(step, StringConstant.DustbinHelp);
    }

    private void PresentLens(HELP_STEPS step, Node target, string message)
    {
        // Skip stays hidden for the whole step, as OnFrame does not count the wait while the lens
        // is on.
        SkipButton.Active = false;
        View.Spotlight(target, step.HandId);
        View.Note(message);
    }

    /// <summary>False until the machine has its dish ready or the customer has ordered.</summary>
    private bool PresentTarget(HELP_STEPS step)
    {
        // Set before the target is looked for, so a step that cannot be shown yet can still be
        // skipped.
        SkipButton.Active = true;
        var target = step.Step_Id switch
        {
            HELP_POS_CUSTOMER or HELP_POS_CUSTOMER_CLICK => WaitingCustomer,
            HELP_POS_HEART => WaitingCustomer?.orderIcon,
            _ => HelpPresses.TargetOf(HelpId, step.Step_Id),
        };
        if (target is null)
            return false;

        View.Spotlight(target, step.HandId);
        if (HelpId == HELP_HEART_ID)
            Explain(step, StringConstant.HeartMsg);
        else if (MessageOfStep() is { } message)
            View.Say(message, step.GirlAnimId);
        return true;
    }

    /// <summary>
    /// Words go by the step's place in its tutorial, counted from 0, and not by its position id.
    /// Adding or removing a step in tutorials.json moves the later messages to other steps unless
    /// these numbers, and the 1 and 2 in PresentWait, move too.
    /// </summary>
    private string? MessageOfStep() => (HelpId, StepCount) switch
    {
        (HELP_POTATO_CHIPS_ID, 0) => StringConstant.WellcomeHelp,
        (HELP_POTATO_CHIPS_ID, 2) => StringConstant.PickHelp,
        (HELP_STORAGE_ID, 4) => StringConstant.StorageHelp1,
        (HELP_STORAGE_ID, 6) => StringConstant.StorageHelp2,
        (HELP_DUSTBIN_ID, 3) => StringConstant.PickBurnHelp,
        _ => null,
    };

    /// <summary>A message that a touch ends, once there has been time to read it.</summary>
    private void Explain(HELP_STEPS step, string message)
    {
        SkipButton.Active = true;
        View.Say(message, step.GirlAnimId);
        After(TouchDelay, AllowTouchToContinue);
    }
}
