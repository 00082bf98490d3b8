namespace Simmerix.Game.Play;

/// <summary>The scene of a level, the same for all locations: what differs is in the kitchen's data.</summary>
public sealed class KitchenScene : Node
{
    public KitchenScene(int areaIndex)
    {
        var kitchen = new Kitchen(areaIndex);
        var chef = new Chef { Z = (int)KitchenDepth.Chef }.At(kitchen.Data.ChefStart).Inactive();
        Add(CameraNamed(kitchen.Data.Camera)).With(kitchen, new CustomerManager(kitchen.Data), chef);
        AddInterface();
        Add(new HelpGenerator(areaIndex));
        Add(new GameLoader(chef, Add(Loading.Arriving()), Add(Loading.Leaving())));
    }

    public static KitchenCamera CameraNamed(string name) => name switch
    {
        nameof(CameraScript) => new CameraScript(),
        nameof(CameraScript3) => new CameraScript3(),
        nameof(CameraScript7) => new CameraScript7(),
        nameof(CameraScript8) => new CameraScript8(),
        nameof(Resort3CameraScript) => new Resort3CameraScript(),
        _ => throw new ContentException($"A kitchen asks for the unknown camera '{name}'"),
    };

    /// <summary>Everything that lies over the kitchen, outside the camera's zoom.</summary>
    private void AddInterface() => this.With(new HudMenu(), new UIManager(), new HudEffect());
}
