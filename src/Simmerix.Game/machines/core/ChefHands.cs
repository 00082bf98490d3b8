namespace Simmerix.Game.Machines;

/// <summary>The rules by which machines choose one of the chef's hands.</summary>
public static class ChefHands
{
    /// <summary>The hand that was filled first.</summary>
    public static HandObject? MarkedHand(this Chef chef) =>
        chef.getLeftHandPriority() == 1 ? chef.getLeftHandObject()
        : chef.getRightHandPriority() == 1 ? chef.getRightHandObject()
        : null;

    public static HandObject OtherHand(this Chef chef, HandObject hand) =>
        hand == chef.getLeftHandObject() ? chef.getRightHandObject() : chef.getLeftHandObject();

    /// <summary>The marked hand if it holds an unburned dish that suits; failing that, the other.</summary>
    public static HandObject? ChooseHand(this Chef chef, Func<RECEIPE_ID, bool> suits)
    {
        if (chef.MarkedHand() is not { } marked)
            return null;

        var other = chef.OtherHand(marked);
        return marked.HoldsGood(suits) ? marked : other.HoldsGood(suits) ? other : null;
    }

    public static bool HoldsGood(this HandObject hand, Func<RECEIPE_ID, bool> suits) =>
        !hand.IsEmpty() && !hand.IsBurned() && suits(hand.id);

    /// <summary>Puts a dish into the left hand or, if that is full, the right. False when both are full.</summary>
    public static bool Receive(this Chef chef, RECEIPE_ID dish, int quality = HandObject.Fresh)
    {
        if (chef.getLeftHandObject().IsEmpty())
            chef.SetLeftHandValues(dish, quality);
        else if (chef.getRightHandObject().IsEmpty())
            chef.SetRightHandValues(dish, quality);
        else
            return false;
        return true;
    }

    /// <summary>Turns a held dish into another, no fresher than it was.</summary>
    public static void ChangeDish(this Chef chef, HandObject hand, RECEIPE_ID dish)
    {
        if (hand == chef.getLeftHandObject())
            chef.SetLeftHandValues(dish, hand.objectQuality);
        else
            chef.SetRightHandValues(dish, hand.objectQuality);
    }

    public static void EmptyHand(this Chef chef, HandObject hand)
    {
        if (hand == chef.getLeftHandObject())
            chef.ResetLeftHandValues();
        else
            chef.ResetRightHandValues();
    }
}
