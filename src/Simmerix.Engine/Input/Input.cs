namespace Simmerix.Engine;

/// <summary>The finger and the back key. A host queues what happens; each step hands it to the nodes.</summary>
/// <param name="clock">Tells when each press was made.</param>
public sealed class Input(Node root, TimeProvider clock)
{
    private const float DragThreshold = 12;

    private readonly Queue<(Kind Kind, Vector2 Point, float Notches, TimeSpan At)> queue = new();
    private readonly long origin = clock.GetTimestamp();
    private Node? pressed;
    private Node? dragged;
    private Vector2 pressPoint;

    private enum Kind { Press, Move, Release, Wheel, Back }

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>True for the one frame in which the finger came down.</summary>
    public bool Pressed { get; private set; }

    public bool Released { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>
    /// When the player made the press that is being handled, on the clock given: a frame that runs late takes presses made
    /// long before it, and one after a stall takes several at once, so only this tells how far apart two presses were.
    /// </summary>
    public TimeSpan PressedAt { get; private set; }

    /// <summary>While set, it gets the back key and the game does not: for a sheet that stands in for another program.</summary>
    public Action? BackTaker { get; set; }

    /// <summary>Whether a whole click waits for the next step.</summary>
    public bool HasQueuedClick => queue.Any(waiting => waiting.Kind == Kind.Release);

    /// <summary>Whether the finger is on something that a <see cref="Canvas"/> holds.</summary>
    public bool IsOverInterface => HitTest(Position)?.Ancestor<Canvas>() is not null;

    /// <summary>The node that a press at this point of the canvas would reach.</summary>
    public Node? HitTest(Vector2 point) => HitTester.Topmost(root, point, null);

    /// <summary>Like <see cref="HitTest"/>, passing through nodes of other types.</summary>
    public T? RayCast<T>(Vector2 point) where T : Node => (T?)HitTester.Topmost(root, point, typeof(T));

    /// <param name="ago">How long before now the finger came down, where the host knows it.</param>
    public void QueuePress(Vector2 point, TimeSpan ago = default) =>
        queue.Enqueue((Kind.Press, point, 0, clock.GetElapsedTime(origin) - ago));

    public void QueueMove(Vector2 point) => queue.Enqueue((Kind.Move, point, 0, default));
    public void QueueRelease(Vector2 point) => queue.Enqueue((Kind.Release, point, 0, default));
    public void QueueWheel(Vector2 point, float notches) => queue.Enqueue((Kind.Wheel, point, notches, default));
    public void QueueBack() => queue.Enqueue((Kind.Back, default, 0, default));

    internal void Dispatch()
    {
        Pressed = Released = BackPressed = false;
        // One press a frame, the rest in the frames after, so that code which polls sees each of them.
        while (queue.TryPeek(out var next) && !(next.Kind is Kind.Press or Kind.Back && (Pressed || BackPressed)))
        {
            queue.Dequeue();
            try
            {
                Handle(next.Kind, next.Point, next.Notches, next.At);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void CancelPress() => Log.Guard(this, static input => input.EndPress(null));

    private void Handle(Kind kind, Vector2 point, float notches, TimeSpan at)
    {
        switch (kind)
        {
            case Kind.Press:
                EndPress(null);
                (Position, pressPoint, IsDown, Pressed, PressedAt) = (point, point, true, true, at);
                pressed = HitTest(point);
                pressed?.RaisePress(point);
                break;
            case Kind.Move:
                Move(point);
                break;
            case Kind.Release:
                (Position, Released) = (point, IsDown);
                EndPress(HitTest(point));
                break;
            case Kind.Wheel:
                HitTest(point)?.RaiseWheel(notches);
                break;
            case Kind.Back when BackTaker is { } take:
                take();
                break;
            case Kind.Back:
                BackPressed = true;
                break;
        }
    }

    private void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (dragged is not null)
        {
            dragged.RaiseDrag(delta);
        }
        else if (pressed is { IsActiveInTree: true } node && Vector2.Distance(point, pressPoint) > DragThreshold
            && (dragged = node.RaiseDrag(point - pressPoint)) is not null)
        {
            pressed = null;
            node.RaiseRelease(inside: false);
        }
    }

    private void EndPress(Node? under)
    {
        var (node, drag) = (pressed, dragged);
        (pressed, dragged, IsDown) = (null, null, false);
        drag?.RaiseDragEnd();
        if (node is { IsAlive: true })
            node.RaiseRelease(inside: node == under);
    }
}
