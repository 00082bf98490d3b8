namespace Simmerix.Engine;

/// <summary>Anything in a scene: a place in the tree, a transform, and the handlers that a game class overrides.</summary>
public partial class Node
{
    private readonly List<Node> children = [];

    public string? Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Adds a child over the others, taking it from any earlier parent, and hands it back.</summary>
    public T Add<T>(T child) where T : Node => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        if (InTree)
            Stage.Finder.TreeGrew();
        child.RefreshActivity();
        return child;
    }

    public void BringToFront() => Parent?.Add(this);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Everything below this node, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The nearest node of a type above this one.</summary>
    public T? Ancestor<T>() where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    public override string ToString() => Name ?? GetType().Name;

    private bool InTree => isRoot || Parent?.InTree == true;
}
