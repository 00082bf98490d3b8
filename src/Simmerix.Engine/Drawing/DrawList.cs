using System.Runtime.InteropServices;

namespace Simmerix.Engine;

/// <summary>One frame's commands from back to front. It is reused, so a frame allocates nothing.</summary>
public sealed class DrawList
{
    private const float Invisible = 1 / 512f;

    private readonly List<DrawCommand> commands = new(1024);
    private readonly List<long> order = new(1024);
    private Context context;

    public int Count => commands.Count;

    public ref readonly DrawCommand this[int index] => ref CollectionsMarshal.AsSpan(commands)[(int)order[index]];

    public void AddPicture(Picture picture, Rect area, float fill = 1, FillFrom from = FillFrom.Left) =>
        Add(new DrawCommand { Picture = picture, Area = area, Fill = fill, From = from }, Matrix3x2.Identity, Color.White);

    /// <summary>Adds a picture with a transform and colour of its own, on top of the node's.</summary>
    public void AddPicture(Picture picture, Matrix3x2 matrix, Color color) =>
        Add(new DrawCommand { Picture = picture, Area = picture.Bounds, Fill = 1 }, matrix, color);

    public void AddText(TextBlock text) => Add(new DrawCommand { Text = text }, Matrix3x2.Identity, Color.White);

    public void AddRectangle(Rect area, Color color, Color farColor, FillFrom from) =>
        Add(new DrawCommand { Area = area, FarColor = farColor * context.Color, From = from }, Matrix3x2.Identity, color);

    /// <summary>Replaces the list with what a node and everything below it show.</summary>
    /// <param name="hidden">Also when the node itself is hidden, as for one that waits to be shown whole.</param>
    public void Collect(Node root, bool hidden = false)
    {
        commands.Clear();
        order.Clear();
        Visit(root, new Context(Matrix3x2.Identity, Color.White, false, null, 0), hidden);
        order.Sort();
    }

    private void Visit(Node node, in Context above, bool hidden = false)
    {
        if (!node.IsActiveInTree || !(node.Visible || hidden))
            return;
        var color = above.Color * node.DrawnColor;
        var matrix = node.DrawnMatrix * above.Matrix;
        if (color.A < Invisible || matrix.GetDeterminant() == 0)
            return;

        var clip = node.Clip?.Transformed(matrix).Intersect(above.Clip ?? Rect.Everywhere) ?? above.Clip;
        var own = context = new Context(matrix, color, above.Grey || node.Grey, clip, node.DepthUnder(above.Depth));
        try
        {
            node.OnDraw(this);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            node.Visible = false;
            Log.Exception(exception);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], own);
    }

    private void Add(DrawCommand command, Matrix3x2 matrix, Color color)
    {
        command.Matrix = matrix * context.Matrix;
        command.Color = color * context.Color;
        command.Grey = context.Grey;
        command.Clip = context.Clip;
        var visible = context.Clip ?? Rect.Centered(Stage.ViewSize);
        if (command.Text is null && !command.Area.Transformed(command.Matrix).Overlaps(visible))
            return;
        // Depth first, then the order of arrival.
        order.Add((long)context.Depth << 32 | (uint)commands.Count);
        commands.Add(command);
    }

    private readonly record struct Context(Matrix3x2 Matrix, Color Color, bool Grey, Rect? Clip, int Depth);
}
