namespace Simmerix.Game.State;

/// <summary>The base of a node that the game has one of. One placed in a scene is found anew in the next scene.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    /// <summary>The one instance. A missing one is created and outlives every scene, as suits a service.</summary>
    public static T Instance => Existing ?? Create();

    /// <summary>The one instance, or null: the way to ask for a node that only some scenes have.</summary>
    public static T? Existing => Stage.Find<T>();

    private static T Create()
    {
        var instance = Activator.CreateInstance<T>();
        instance.Name = $"(singleton) {typeof(T).FullName}";
        return Stage.Keep(instance);
    }
}
