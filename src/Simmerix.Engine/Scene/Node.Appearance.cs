namespace Simmerix.Engine;

public partial class Node
{
    /// <summary>Hides the subtree from the eye and the finger while it goes on running.</summary>
    public bool Visible { get; set; } = true;

    public float Alpha { get; set; } = 1;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the subtree without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Added to the parent's depth. A greater depth is drawn on top; equal depths follow the tree.</summary>
    public int Z { get; set; }

    /// <summary>A local rectangle outside which the subtree neither shows nor takes taps.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether the node runs and neither it nor a node above it is hidden.</summary>
    public bool IsShown => IsActiveInTree && Visible && Parent?.IsShown != false;

    /// <summary>The transform as drawn. Poses and pressed looks change only this, so they never steer the game.</summary>
    internal virtual Matrix3x2 DrawnMatrix => LocalMatrix;

    internal virtual Color DrawnColor => Tint.WithAlpha(Tint.A * Alpha);

    internal virtual int DepthUnder(int parentDepth) => parentDepth + Z;

    /// <summary>Puts what this node itself shows on the list; its children follow.</summary>
    protected internal virtual void OnDraw(DrawList list) { }
}
