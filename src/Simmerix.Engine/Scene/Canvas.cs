namespace Simmerix.Engine;

/// <summary>A layer of the interface: its depth is absolute, and it has its own switch for taps.</summary>
public class Canvas : Node
{
    public Canvas(int depth) => Z = depth;

    /// <summary>When false, taps pass through everything on this canvas, but not through a canvas inside it.</summary>
    public bool HitTest { get; set; } = true;

    internal override int DepthUnder(int parentDepth) => Z;
}
