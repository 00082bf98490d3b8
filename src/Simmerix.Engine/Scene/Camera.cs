namespace Simmerix.Engine;

/// <summary>Looks at its children from the origin, zooming them so that a given height of the world fills the view.</summary>
public class Camera : Node
{
    /// <summary>Half the visible height in world units; null shows the world pixel for pixel.</summary>
    public float? OrthographicSize { get; set; }

    public float Aspect => Stage.ViewSize.X / Stage.ViewSize.Y;

    public float Zoom => OrthographicSize is { } size ? Stage.ViewSize.Y / (2 * size * Stage.PixelsPerUnit) : 1;

    internal override Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(Zoom) * base.LocalMatrix;
}
