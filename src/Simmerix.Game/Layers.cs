namespace Simmerix.Game;

/// <summary>The depths of the interface's canvases, from back to front. A scene's world keeps below them all.</summary>
public static class Layers
{
    public const int Hud = 10_000;
    public const int Popups = 20_000;

    /// <summary>Counters that stay in reach while a popup is open.</summary>
    public const int OverPopups = 30_000;

    /// <summary>Flying rewards and confetti.</summary>
    public const int Effects = 40_000;

    public const int Help = 50_000;
    public const int Toast = 60_000;

    /// <summary>What the player must hear of their save, over any scene.</summary>
    public const int Notices = 65_000;
    public const int Curtain = 70_000;

    /// <summary>What stands in for another program: a video, a sign-in sheet.</summary>
    public const int System = 80_000;
}
