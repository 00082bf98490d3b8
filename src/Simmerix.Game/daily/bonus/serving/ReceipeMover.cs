namespace Simmerix.Game.Daily;

/// <summary>A dish on its way from the tray to an order.</summary>
public sealed class ReceipeMover : Node
{
    public const float FlightSeconds = 0.5f;

    private const float ArcHeight = 70;

    public ReceipeMover(RECEIPE_ID recId)
    {
        Z = (int)KitchenDepth.Markers;
        Add(new RecipeHandler()).SetRecObject(recId);
    }

    public void Fly(Vector2 from, Vector2 to) => this.At(from).JumpTo(to, ArcHeight, FlightSeconds).Then(Destroy);
}
