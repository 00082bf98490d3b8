namespace Simmerix.Engine;

public partial class Node
{
    private Vector2 punch;
    private int punches;

    /// <summary>Canvas pixels from the parent's origin, or from the <see cref="Pin"/>.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point of the view that <see cref="Position"/> counts from; see <see cref="Anchor"/>.</summary>
    public Vector2 Pin { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Differs from the value last set while a punch plays.</summary>
    public Vector2 Scale
    {
        get => RestScale + punch;
        set => RestScale = value;
    }

    public Vector2 RestScale { get; private set; } = Vector2.One;

    /// <summary>True from the first frame of a punch to its last; its swell passes through rest on the way.</summary>
    public bool IsPunching => punches > 0;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The place on the canvas, which the kitchen and the interface share.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal virtual Matrix3x2 LocalMatrix => Compose(Position + AnchorOffset, Scale, Rotation);

    private Vector2 AnchorOffset => Pin * Stage.ViewSize / 2;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal static Matrix3x2 Compose(Vector2 position, Vector2 scale, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }

    internal void BeginPunch() => punches++;

    internal void ShiftPunch(Vector2 by) => punch += by;

    internal void EndPunch()
    {
        if (--punches == 0)
            punch = Vector2.Zero;
    }
}
