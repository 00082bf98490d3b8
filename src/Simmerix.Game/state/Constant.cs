namespace Simmerix.Game.State;

/// <summary>Unsaved run-wide state: the screen state, the level's counters and what screens tell each other.</summary>
public static partial class Constant
{
    public const int LOGO_STATE = 0;
    public const int MAP_SCREEN = 1;
    public const int LEVEL_SCREEN = 2;
    public const int UPGRADE_SCREEN = 3;
    public const int START_SCREEN = 4;
    public const int GAMEPLAY = 5;
    public const int OBJECTIVE_SCREEN = 6;
    public const int PAUSE_SCREEN = 7;
    public const int RESULT_SCREEN = 8;
    public const int SO_CLOSE_SCREEN = 9;
    public const int RATE_US_SCREEN = 10;
    public const int LEAVE_LEVEL_POPUP_SCREEN = 11;
    public const int RECBOOK_SCREEN = 12;
    public const int GAME_OVER_SCREEN = 13;
    public const int INGAME_UPGRADE_SCREEN = 14;
    public const int INGAME_ENERGY_SCREEN = 15;
    public const int LIVING_DECOR_ROOM = 16;
    public const int BONUS_GAMEPLAY = 17;

    public static readonly Currency currecy = new();

    public static int currentState = LOGO_STATE;
    public static int prevousState = MAP_SCREEN;

    // The aspect class that the scene's camera was fitted to.
    public static bool CameraSizeChanged;
    public static CameraType CameraRatio = CameraType.Default;

    /// <summary>Setting it remembers the state before, one step only, and picks the music.</summary>
    public static int CurrentState
    {
        get => currentState;
        set
        {
            prevousState = currentState;
            currentState = value;
            SoundManager.Instance.UpdateSound(value);
        }
    }

    public static int PrevousState { get => prevousState; set => prevousState = value; }
}

/// <summary>The aspect classes of the screen.</summary>
public enum CameraType
{
    Default, Type_3_2, Type_4_3,
}
