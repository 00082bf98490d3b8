namespace Simmerix.Game.Presentation;

/// <summary>A camera that fits itself to the view when it is enabled, and again when the window changes shape.</summary>
public abstract class FittingCamera : Camera
{
    private float fittedAspect;

    /// <summary>Width over height to two decimals, which is how screens are told apart.</summary>
    protected float RoundedAspect => (float)Math.Round(Aspect, 2);

    protected abstract void Fit();

    protected override void OnEnable()
    {
        fittedAspect = Aspect;
        Fit();
    }

    protected override void OnFrame()
    {
        if (Aspect != fittedAspect)
            OnEnable();
    }
}
