namespace Simmerix.Engine;

/// <summary>A window onto a longer strip, moved by dragging, by its own swing and by the wheel.</summary>
public class ScrollList : Node
{
    private const float WheelStep = 90;
    private const float Friction = 0.92f;
    private const float GlideRate = 0.25f;

    private readonly Vector2 axis;
    private float velocity;
    private float draggedThisFrame;
    private bool dragging;
    private float? goal;

    public ScrollList(float width, float height, bool horizontal = false)
    {
        Size = new Vector2(width, height);
        axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        TapArea = Clip = Rect.Centered(Size);
        Content = Add(new Node());
        Offset = 0;
    }

    public Vector2 Size { get; }

    /// <summary>Holds the items. Its origin is the middle of the strip's starting edge: the top, or the left.</summary>
    public Node Content { get; }

    /// <summary>The length of the strip.</summary>
    public float Length
    {
        get;
        set
        {
            field = value;
            Offset = Offset;
        }
    }

    /// <summary>When false the player cannot move the list, though the game still can.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>How much of the strip has passed the starting edge.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Position = -axis * (Extent / 2 + field);
        }
    }

    public float MaxOffset => MathF.Max(0, Length - Extent);

    private float Extent => Vector2.Dot(Size, axis);

    /// <summary>Adds an item in the middle of a new stretch at the end of the strip.</summary>
    public T Append<T>(T item, float stretch) where T : Node
    {
        item.Position = axis * (Length + stretch / 2);
        Length += stretch;
        return Content.Add(item);
    }

    public void Clear()
    {
        Content.DestroyChildren();
        Length = 0;
    }

    public void ScrollTo(float offset, bool glide = false)
    {
        velocity = 0;
        goal = glide ? Math.Clamp(offset, 0, MaxOffset) : null;
        if (!glide)
            Offset = offset;
    }

    /// <summary>Brings an item as near to the middle as the strip's ends allow.</summary>
    public void Reveal(Node item, bool glide = false)
    {
        var along = 0f;
        for (var node = item; node is not null && node != Content; node = node.Parent)
            along += Vector2.Dot(node.Position, axis);
        ScrollTo(along - Extent / 2, glide);
    }

    protected override void OnFrame()
    {
        if (dragging)
        {
            velocity = (velocity + draggedThisFrame) / 2;
            draggedThisFrame = 0;
        }
        else if (goal is { } target)
        {
            Offset = float.Lerp(Offset, target, GlideRate);
            if (MathF.Abs(target - Offset) < 0.5f)
                ScrollTo(target);
        }
        else if (velocity != 0)
        {
            Offset += velocity;
            velocity = MathF.Abs(velocity) < 0.1f ? 0 : velocity * Friction;
        }
    }

    protected override bool OnDrag(Vector2 delta)
    {
        if (!Scrollable || MaxOffset == 0)
            return false;
        var moved = -Vector2.Dot(ToLocal(WorldPosition + delta), axis);
        (dragging, goal) = (true, null);
        draggedThisFrame += moved;
        Offset += moved;
        return true;
    }

    protected override void OnDragEnd() => dragging = false;

    protected override bool OnWheel(float notches)
    {
        if (Scrollable)
            ScrollTo((goal ?? Offset) - notches * WheelStep, glide: true);
        return Scrollable;
    }
}
