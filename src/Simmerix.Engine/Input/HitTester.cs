namespace Simmerix.Engine;

/// <summary>Finds the tap area drawn last at a point, so a child beats its parent and a popup the kitchen.</summary>
internal struct HitTester(Vector2 point, Type? wanted)
{
    private Node? best;
    private int bestDepth = int.MinValue;

    public static Node? Topmost(Node root, Vector2 point, Type? wanted)
    {
        var tester = new HitTester(point, wanted);
        tester.Visit(root, Matrix3x2.Identity, depth: 0, takesTaps: true);
        return tester.best;
    }

    private void Visit(Node node, Matrix3x2 matrix, int depth, bool takesTaps)
    {
        if (!node.IsActiveInTree || !node.Visible || (node.TapArea is null && node.Children.Count == 0))
            return;
        matrix = node.LocalMatrix * matrix;
        if (node.Clip is { } clip && !Covers(clip, matrix))
            return;

        depth = node.DepthUnder(depth);
        takesTaps = (node as Canvas)?.HitTest ?? takesTaps;
        if (takesTaps && depth >= bestDepth && node.TapArea is { } area && Covers(area, matrix)
            && wanted?.IsInstanceOfType(node) != false)
        {
            (best, bestDepth) = (node, depth);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], matrix, depth, takesTaps);
    }

    private readonly bool Covers(Rect area, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) && area.Contains(Vector2.Transform(point, inverse));
}
