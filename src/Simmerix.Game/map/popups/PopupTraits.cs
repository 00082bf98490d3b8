namespace Simmerix.Game.Map;

/// <summary>How one of the map's popups departs from the common way of opening and closing.</summary>
[Flags]
public enum PopupTraits
{
    None = 0,

    /// <summary>The backdrop comes only once the window is full size.</summary>
    BackdropLast = 1,

    /// <summary>The window waits for the end of the frame before it grows.</summary>
    FrameFirst = 2,

    /// <summary>The window shrinks away even while <see cref="GameData.RemoveScaleDown"/> is off.</summary>
    AlwaysShrinks = 4,

    /// <summary>Closing it sets the hub's wheel turning.</summary>
    TurnsWheel = 8,

    /// <summary>The currency bar stays over it, so its content must keep below y = -285.</summary>
    KeepsCounters = 16,
}

/// <summary>The layers of the map's popups. Within one, the popup opened last lies on top.</summary>
public enum PopupDepth
{
    Common = 0,
    Counters = 1500,
    Reward = 3000,
    Login = 4500,
    Alert = 6000,
    Update = 7500,
}
