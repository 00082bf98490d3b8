namespace Simmerix.Engine;

public partial class Node
{
    /// <summary>The local rectangle in which this node takes presses, and keeps them from whatever lies below.</summary>
    public Rect? TapArea { get; set; }

    /// <summary>The middle of the tap area on the canvas.</summary>
    public Vector2 TapPoint => ToWorld(TapArea?.Center ?? Vector2.Zero);

    protected virtual void OnPress(Vector2 point) { }

    /// <summary>Ends every press. <paramref name="inside"/> is false if the finger slid off or began to drag.</summary>
    protected virtual void OnRelease(bool inside) { }

    /// <summary>Offered to the pressed node and then to those above it; the first to answer true has the drag.</summary>
    protected virtual bool OnDrag(Vector2 delta) => false;

    protected virtual void OnDragEnd() { }

    /// <summary>Offered like a drag. Notches count upward.</summary>
    protected virtual bool OnWheel(float notches) => false;

    internal void RaisePress(Vector2 point) => OnPress(point);
    internal void RaiseRelease(bool inside) => OnRelease(inside);
    internal void RaiseDragEnd() => OnDragEnd();
    internal Node? RaiseDrag(Vector2 delta) => OnDrag(delta) ? this : Parent?.RaiseDrag(delta);
    internal bool RaiseWheel(float notches) => OnWheel(notches) || Parent?.RaiseWheel(notches) == true;
}
