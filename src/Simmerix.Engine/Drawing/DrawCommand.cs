namespace Simmerix.Engine;

/// <summary>The side from which a partly filled picture grows; radial runs clockwise from twelve.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Radial }

/// <summary>One thing to paint: a picture, a text, or with neither a plain rectangle.</summary>
public struct DrawCommand
{
    /// <summary>From the node's space to the canvas.</summary>
    public Matrix3x2 Matrix;

    /// <summary>What a picture or rectangle covers, in the node's space.</summary>
    public Rect Area;

    /// <summary>On the canvas.</summary>
    public Rect? Clip;

    public Color Color;

    /// <summary>A rectangle shades into this colour toward the side opposite <see cref="From"/>.</summary>
    public Color FarColor;

    public bool Grey;
    public Picture? Picture;
    public TextBlock? Text;
    public float Fill;
    public FillFrom From;
}
