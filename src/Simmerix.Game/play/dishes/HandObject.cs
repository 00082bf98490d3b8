namespace Simmerix.Game.Play;

/// <summary>A dish outside a machine: what it is and how fresh. Each hand and each dish view holds one.</summary>
public sealed class HandObject(RECEIPE_ID id = RECEIPE_ID.NONE, int quality = HandObject.Fresh)
{
    public const int Fresh = 100;
    public const int Burned = 0;

    public RECEIPE_ID id { get; set; } = id;

    public int objectQuality { get; set; } = quality;

    public bool IsEmpty() => id == RECEIPE_ID.NONE;

    public bool IsBurned() => objectQuality <= Burned;

    public RECEIPE_ID getReceipeId() => id;

    public int getReceipeQuality() => objectQuality;

    public void setReceipeId(RECEIPE_ID recipe) => id = recipe;

    public void setReceipeQuality(int value) => objectQuality = value;

    public void reset() => (id, objectQuality) = (RECEIPE_ID.NONE, Fresh);

    public void copy(HandObject receipeObject) => (id, objectQuality) = (receipeObject.id, receipeObject.objectQuality);
}
