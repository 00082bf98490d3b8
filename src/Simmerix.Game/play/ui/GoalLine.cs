namespace Simmerix.Game.Play;

/// <summary>One demand of a level on a card, which can be ticked off or crossed out.</summary>
public sealed class GoalLine : Node
{
    private const float Height = 92;
    private const float IconRoom = 90;
    private const float MarkRoom = 70;

    /// <param name="met">Left out while the level has yet to be played.</param>
    public GoalLine(string icon, string words, float width, bool? met = null)
    {
        IsCrossedOut = met == false;
        var markRoom = met is null ? 18 : MarkRoom;
        this.With(
            Kit.Card(width, Height, met == true ? CardLook.Green : CardLook.Plain),
            Kit.Icon(icon, 66).At(50 - width / 2, -4),
            Kit.Heading(() => words, width - IconRoom - markRoom, 68).At((IconRoom - markRoom) / 2, -4));
        if (met is not null)
            Add(Kit.Icon(IsCrossedOut ? Icons.Cross : Icons.Tick, 60).At(width / 2 - 44, -4));
    }

    public bool IsCrossedOut { get; }
}
