namespace Simmerix.Game.Play;

/// <summary>One demand of a level on a card, which is crossed out when it has failed.</summary>
public sealed class GoalLine : Node
{
    private const float Height = 92;
    private const float IconRoom = 90;
    private const float MarkRoom = 70;

    /// <param name="failed">Null while the level has yet to be played; a demand that was met stays unmarked.</param>
    public GoalLine(string icon, string words, float width, bool? failed = null)
    {
        IsCrossedOut = failed == true;
        var markRoom = failed is null ? 18 : MarkRoom;
        this.With(
            Kit.Card(width, Height, CardLook.Plain),
            Kit.Icon(icon, 66).At(50 - width / 2, -4),
            Kit.Heading(() => words, width - IconRoom - markRoom, 68).At((IconRoom - markRoom) / 2, -4));
        if (IsCrossedOut)
            Add(Kit.Icon(Icons.Cross, 60).At(width / 2 - 44, -4));
    }

    public bool IsCrossedOut { get; }
}
