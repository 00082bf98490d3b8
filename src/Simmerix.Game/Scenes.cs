namespace Simmerix.Game;

/// <summary>The game's scenes by number.</summary>
public static class Scenes
{
    public const int Splash = 0;
    public const int Map = 1;

    /// <summary>Plus the location's index, for the five kitchens that ship with the game.</summary>
    public const int FirstKitchen = 2;

    /// <summary>Plus the room's index.</summary>
    public const int FirstRoom = 7;

    public const int BonusLevel = 10;

    /// <summary>Changes scene at the end of the frame.</summary>
    public static void Load(int index) => Stage.LoadScene(() => Build(index));

    private static Node Build(int index) => index switch
    {
        >= FirstKitchen and < FirstRoom => new KitchenScene(index - FirstKitchen),
        >= FirstRoom and < BonusLevel => new RoomScene(index - FirstRoom),
        Splash => new SplashLoader(),
        Map => new MapScene(),
        BonusLevel => new BonusScene(),
        _ => new Node(),
    };
}
