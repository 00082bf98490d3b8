/*
 * Searches the tree below a root depth first and keeps one answer per requested type, with
 * Node.Insert calling TreeGrew so that remembered misses expire.
 */
namespace Simmerix.Engine;

/// <summary>Looks nodes up by type and remembers hits and misses, as the game asks many times a frame.</summary>
internal sealed class NodeFinder(Node root)
{
    private readonly Dictionary<Type, (Node? Node, int Growth)> answers = [];
    private int growth;

    public void TreeGrew() => growth++;

    public T? Find<T>() where T : Node
    {
        // A hit holds while its node lives, even if inactive by now; a miss holds only until the
        // tree grows, since removals cannot create a match.
        if (answers.TryGetValue(typeof(T), out var answer) && (answer.Node?.IsAlive ?? answer.Growth == growth))
            return (T?)answer.Node;

        var found = First<T>(root, activeOnly: true) ?? First<T>(root, activeOnly: false);
        answers[typeof(T)] = (found, growth);
        return found;
    }

    private static T? First<T>(Node node, bool activeOnly) where T : Node
    {
        // Returning here skips the node's whole subtree.
        if (!node.IsAlive || (activeOnly && !node.IsActiveInTree))
            return null;
        var found = node as T;
        for (var i = 0; found is null && i < node.Children.Count; i++)
            found = First<T>(node.Children[i], activeOnly);
        return found;
    }
}
