/*
 * Turns SDL's waiting events into calls on the stage and state for the game loop. GameLoop.Run
 * calls PumpEvents once a round, which empties the queue through Handle before the stage steps.
 * Mouse positions pass through ToCanvas on their way to Stage.Input, while CloseRequested and
 * IsMinimised are kept for the loop, which reads them to stop or to nap.
 */
using SDL;
using static SDL.SDL3;

namespace Simmerix.Desktop;

// What happens to the window, told to the stage as a phone would tell it.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Starts true, so a first gain of focus tells the stage nothing, but a first loss does.
    /// </summary>
    private bool focused = true;

    public bool CloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>Handles all waiting events, first sleeping up to the given time for one to come.</summary>
    public void PumpEvents(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Given null, SDL leaves the event in the queue, so the loop below still handles it.
        if (waitMilliseconds > 0)
            SDL_WaitEventTimeout(null, waitMilliseconds);
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The var pattern always matches and only names the point. A press outside the
                // view is dropped, but releases and moves are passed on from anywhere, so a drag
                // that leaves the view can still end.
                if (ToCanvas(happened.button.x, happened.button.y) is var point
                    && Rect.Centered(Viewport.ViewSize).Contains(point))
                    Stage.Input.QueuePress(point, Age(happened.button.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Input.QueueRelease(ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Stage.Input.QueueMove(ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes make one amount: a y of 1 gives 1, an x of 1 gives -1.
                Stage.Input.QueueWheel(
                    ToCanvas(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                HandleKey(happened.key.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
        }
    }

    /// <summary>Takes the window off the screen, for what the game does after the player has left it.</summary>
    public void Hide() => SDL_HideWindow(window);

    /// <summary>
    /// F11 toggles: it asks for fullscreen when the window's fullscreen flag is clear, and for
    /// leaving it when set.
    /// </summary>
    private void HandleKey(SDL_Keycode key)
    {
        if (key == SDL_Keycode.SDLK_ESCAPE)
            Stage.Input.QueueBack();
        else if (key == SDL_Keycode.SDLK_F11)
            SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
    }

    private void SetFocused(bool now)
    {
        // Only a change is told, and the field is set before Stage.Focus runs.
        if (focused != now)
            Stage.Focus(focused = now);
    }

    private void SetMinimised(bool now)
    {
        if (IsMinimised != now)
            Stage.Pause(IsMinimised = now);
    }

    /// <summary>How long ago an event happened: a busy frame takes it late, and the game judges by when it was made.</summary>
    private static TimeSpan Age(ulong timestamp) =>
        TimeSpan.FromTicks((long)(Math.Max(SDL_GetTicksNS(), timestamp) - timestamp) / TimeSpan.NanosecondsPerTick);

    /// <summary>
    /// SDL gives the mouse in window units, and the density makes pixels of them: at 2, (100, 50)
    /// becomes (200, 100) before Viewport maps it.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
