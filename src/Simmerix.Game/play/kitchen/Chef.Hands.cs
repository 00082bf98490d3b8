/*
 * Keeps the two dishes the chef carries and which of them has priority. Filling or emptying a hand
 * goes on to SetHeroAnim, which redraws the dishes while play allows it; the priorities catch up
 * in UpdateHandPriorities, called on each frame.
 */
namespace Simmerix.Game.Play;

// The two hands. The dish that was picked up first has priority: it is offered first.
public sealed partial class Chef
{
    private readonly HandObject leftHandObject = new();
    private readonly HandObject rightHandObject = new();
    /// <summary>
    /// Holds the left dish while FlipHand swaps the two.
    /// </summary>
    private readonly HandObject handObject = new();
    private int leftHandPriority;
    private int rightHandPriority;

    /// <summary>What he carries, the left hand first.</summary>
    public IEnumerable<RECEIPE_ID> HeldDishes =>
        new[] { leftHandObject, rightHandObject }.Where(hand => !hand.IsEmpty()).Select(hand => hand.getReceipeId());

    public bool IsChefFree() => leftHandObject.IsEmpty() || rightHandObject.IsEmpty();

    public HandObject getLeftHandObject() => leftHandObject;

    public HandObject getRightHandObject() => rightHandObject;

    public int getLeftHandPriority() => leftHandPriority;

    public int getRightHandPriority() => rightHandPriority;

    public void SetLeftHandValues(RECEIPE_ID id, int quality) => Fill(leftHandObject, id, quality);

    public void SetRightHandValues(RECEIPE_ID id, int quality) => Fill(rightHandObject, id, quality);

    public void ResetLeftHandValues() => Empty(leftHandObject);

    public void ResetRightHandValues() => Empty(rightHandObject);

    public void ResetHandValues()
    {
        // Reset directly, so that SetHeroAnim runs just once, when both hands are empty.
        leftHandObject.reset();
        Empty(rightHandObject);
    }

    private void Fill(HandObject hand, RECEIPE_ID id, int quality)
    {
        hand.setReceipeId(id);
        hand.setReceipeQuality(quality);
        SetHeroAnim();
    }

    private void Empty(HandObject hand)
    {
        hand.reset();
        SetHeroAnim();
    }

    /// <summary>
    /// Swaps the contents and not the objects, which the getters hand out. It does not redraw;
    /// MoveToTarget calls SetHeroAnim afterwards.
    /// </summary>
    private void FlipHand()
    {
        handObject.copy(leftHandObject);
        leftHandObject.copy(rightHandObject);
        rightHandObject.copy(handObject);
        (leftHandPriority, rightHandPriority) = (rightHandPriority, leftHandPriority);
    }

    /// <summary>
    /// With left at 1 and right at 0, emptying the left gives 0 and 0, so a dish in the right hand
    /// moves up to 1. When both hands are filled within one frame, the left wins.
    /// </summary>
    private void UpdateHandPriorities()
    {
        if (leftHandObject.IsEmpty())
            leftHandPriority = 0;
        if (rightHandObject.IsEmpty())
            rightHandPriority = 0;
        if (leftHandPriority + rightHandPriority > 0)
            return;

        if (!leftHandObject.IsEmpty())
            leftHandPriority = 1;
        else if (!rightHandObject.IsEmpty())
            rightHandPriority = 1;
    }
}
