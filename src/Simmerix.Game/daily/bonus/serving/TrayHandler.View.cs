/*
 * Shows what the tray's list holds and how a wrong dish is answered. The other half of the class
 * fills slots through Fill and finds them again through SlotOf, while DoShakeTray runs as a timed
 * sequence beside the frame loop. The list and the slots are separate state, so code that changes
 * one must change the other.
 */
namespace Simmerix.Game.Daily;

// The tray's places and its bin, and how they complain of a wrong dish.
public sealed partial class TrayHandler
{
    private const float SlotPitch = 112;
    private const float VerdictDelay = 0.5f;
    private const float ErrorSeconds = 2;

    private readonly RecipeHandler[] RecipeObjects =
        [.. Enumerable.Range(0, Capacity).Select(_ => new RecipeHandler().Inactive())];
    private readonly Figure TrayImage = new("daily/bonus/tray");
    private readonly Figure trashIcon = new("daily/bonus/trash");

    public TrayHandler()
    {
        Body = Add(new Node { TapArea = Rect.Centered(380, 96) }).With(TrayImage);
        TrayImage.Part("body").Add(Kit.Row(SlotPitch, RecipeObjects).At(0, -14));
        Trash = Add(new Button(110, 110, DeleteAll).At(296, -4).With(trashIcon));
    }

    public Node Body { get; }

    public Button Trash { get; }

    /// <summary>The bin keeps wiggling.</summary>
    public bool shakeIcon
    {
        get;
        private set
        {
            field = value;
            trashIcon.Animator.Set("Wiggling", value);
        }
    }

    /// <summary>
    /// A dish that no visible slot shows is placed at the tray's body instead.
    /// </summary>
    public Vector2 PositionOf(RECEIPE_ID dish) => (SlotOf(dish) ?? Body).WorldPosition;

    private static void Fill(RecipeHandler slot, RECEIPE_ID dish)
    {
        slot.Active = true;
        slot.SetRecObject(dish);
        slot.Punch(0.25f, seconds: 0.2f);
    }

    /// <summary>
    /// Hidden slots keep their last dish, so Active is tested too. Of two equal dishes the first
    /// slot wins.
    /// </summary>
    private RecipeHandler? SlotOf(RECEIPE_ID dish) => Array.Find(RecipeObjects, slot => slot.Active && slot.RecObject.id == dish);

    private IEnumerable<Wait> DoShakeTray()
    {
        yield return Wait.Seconds(VerdictDelay);
        SoundManager.Instance.PlaySound(SoundId.ERROR_SOUND);
        TrayImage.Animator.Set("Wrong", true);
        TrayImage.Animator.Trigger("Shake");
        trashIcon.Animator.Trigger("Shake");
        // Asked after the delay, because play may have stopped in that half second.
        if (!BonusGameLoader.IsTrashIntroductionOver && BonusGameLoader.IsRecipeClickAllowed()
            && Constant.CurrentState == Constant.GAMEPLAY)
        {
            Help.CreateHelp(BONUS_HELP_ID.HELP_TRASH);
        }

        yield return Wait.Seconds(ErrorSeconds);
        TrayImage.Animator.Set("Wrong", false);
        // Read after the wait, so a tray emptied in the meantime does not start the bin wiggling.
        shakeIcon = RecipeList.Count > 0;
    }
}
