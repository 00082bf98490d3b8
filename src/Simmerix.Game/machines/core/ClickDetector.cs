namespace Simmerix.Game.Machines;

/// <summary>A separately tapped part of a machine, which passes its taps on.</summary>
public sealed class ClickDetector : Node
{
    private readonly Machine parentGameObject;

    public ClickDetector(Machine machine, MachinePartData part, Kitchen kitchen)
    {
        parentGameObject = machine;
        clickedId = part.Click;
        Position = part.At;
        TapArea = part.Tap;
        if (part.Figure is { } figure)
            ingredient = new Ingredient(Add(kitchen.LoadFigure(figure)).Animator);
    }

    public CLICKED_IDS clickedId { get; }

    /// <summary>Null for a part that is drawn with the machine's body.</summary>
    public Ingredient? ingredient { get; }

    protected override void OnPress(Vector2 point) => parentGameObject.OnMousePressed(clickedId);
}
