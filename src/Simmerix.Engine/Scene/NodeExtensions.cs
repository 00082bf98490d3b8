namespace Simmerix.Engine;

/// <summary>Short forms for composing a view in one expression.</summary>
public static class NodeExtensions
{
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    public static T At<T>(this T node, Vector2 position) where T : Node => node.At(position.X, position.Y);

    /// <summary>Places a top-level node relative to an edge or corner of the view.</summary>
    public static T Pinned<T>(this T node, Vector2 anchor, float x, float y) where T : Node
    {
        node.Pin = anchor;
        return node.At(x, y);
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }
}
