/*
 * Sets the splash camera's size and the X scale of two nodes from the rounded aspect, whenever the
 * base class calls Fit on enabling or after a change of shape.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The splash's camera, which also narrows two pictures on a 4:3 screen: a glow and a stretched strip.</summary>
public sealed class LogoCameraScript(Node transform1, Node transform2) : FittingCamera
{
    private static readonly (float, float) scaleArrayOriginal = (1, 87.65958f);
    private static readonly (float, float) scaleArrayChange = (0.85f, 72.34044f);

    public string GetAspectRatio()
    {
        Log.Info($"Logo ASpect Ratio = {RoundedAspect}");
        return RoundedAspect switch
        {
            2.22f => "2400x1080",
            1.33f => "2732x2048",
            _ => "Default",
        };
    }

    protected override void Fit()
    {
        var screen = GetAspectRatio();
        // Both scales are written on every fit, so a window that leaves 4:3 gets its original
        // widths back.
        var (first, second) = screen == "2732x2048" ? scaleArrayChange : scaleArrayOriginal;
        OrthographicSize = screen == "2400x1080" ? 4.6f : 4.7f;
        transform1.Scale = transform1.Scale with { X = first };
        transform2.Scale = transform2.Scale with { X = second };
    }
}
