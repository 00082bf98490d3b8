namespace Simmerix.Game.Machines;

/// <summary>One thing that a visit to a machine, or to one part of it, would do for a dish right now.</summary>
public readonly record struct Offer(Machine Machine, OfferKind Kind, RECEIPE_ID Dish, CLICKED_IDS Part = CLICKED_IDS.NONE)
{
    /// <summary>The dish that has to come first, for <see cref="OfferKind.Change"/> and <see cref="OfferKind.Lack"/>.</summary>
    public RECEIPE_ID From { get; init; } = RECEIPE_ID.NONE;

    /// <summary>Until a cooking dish is done or a ready one burns; infinite where no ring runs.</summary>
    public float SecondsLeft { get; init; } = float.PositiveInfinity;

    /// <summary>A dish on its way that this one is started out of, and which is then lost.</summary>
    public RECEIPE_ID Replaces { get; init; } = RECEIPE_ID.NONE;

    /// <summary>Whether an <see cref="OfferKind.Advance"/> moves the dish out of this machine and onto a stove.</summary>
    public bool FeedsStove { get; init; }

    public bool NeedsFreeHand { get; init; } = Kind is OfferKind.Take or OfferKind.Clear;

    public Node TapTarget => Machine.TapTarget(Part);
}

/// <summary>What an <see cref="Offer"/> does.</summary>
public enum OfferKind
{
    /// <summary>Begins a new dish.</summary>
    Start,

    /// <summary>Nothing yet: the dish is on its way.</summary>
    Wait,

    /// <summary>Moves a dish that is on its way one step on, without it coming into a hand.</summary>
    Advance,

    /// <summary>Puts the dish into a hand.</summary>
    Take,

    /// <summary>Turns a held dish into this one.</summary>
    Change,

    /// <summary>Takes a burned dish out of the machine.</summary>
    Clear,

    /// <summary>Nothing, until another machine has delivered the dish that this one is made from.</summary>
    Lack,
}
