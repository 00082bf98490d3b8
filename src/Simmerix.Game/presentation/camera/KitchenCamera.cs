namespace Simmerix.Game.Presentation;

/// <summary>A kitchen's camera, which takes one of three sizes by the shape of the view and tells the tutorial which.</summary>
public abstract class KitchenCamera(float size43, float size32, float sizeDefault) : FittingCamera
{
    public string GetAspectRatio()
    {
        Log.Info($"GamePlay ASpect Ratio = {RoundedAspect}");
        return RoundedAspect switch
        {
            1.33f => "4:3",
            1.5f => "3:2",
            _ => "Default",
        };
    }

    protected override void Fit()
    {
        (OrthographicSize, Constant.CameraRatio) = GetAspectRatio() switch
        {
            "4:3" => (size43, CameraType.Type_4_3),
            "3:2" => (size32, CameraType.Type_3_2),
            _ => (sizeDefault, CameraType.Default),
        };
        Constant.CameraSizeChanged = Constant.CameraRatio != CameraType.Default;
    }
}

/// <summary>The usual view of a kitchen.</summary>
public sealed class CameraScript() : KitchenCamera(size43: 4.7f, size32: 4.3f, sizeDefault: 3.7f);

/// <summary>The closest view.</summary>
public sealed class CameraScript3() : KitchenCamera(size43: 4.3f, size32: 4.0f, sizeDefault: 3.5f);

/// <summary>The wide view of the seventh kitchen.</summary>
public sealed class CameraScript7() : KitchenCamera(size43: 5.1f, size32: 4.5f, sizeDefault: 4.1f);

/// <summary>The wide view of the eighth kitchen.</summary>
public sealed class CameraScript8() : KitchenCamera(size43: 4.9f, size32: 4.5f, sizeDefault: 4.2f);

/// <summary>The usual view, a step further back on a wide screen.</summary>
public sealed class Resort3CameraScript() : KitchenCamera(size43: 4.7f, size32: 4.3f, sizeDefault: 3.8f);
