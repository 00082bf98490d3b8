using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>
/// Stamps each left-button press on X11 with when the player made it. SDL's X11 events carry the moment the game read
/// them, so presses made while a frame ran late all seem to come at once. The X server's own time of each input event,
/// seen in the events as SDL reads them, is turned into SDL's clock and handed to the button-down event the press makes.
/// Elsewhere, and for presses it does not see, SDL's stamp stays.
/// </summary>
internal static unsafe partial class X11PressClock
{
    // The few fields read, as they lie on 64-bit Linux: the event's type, and for an extension's event (a "generic" event)
    // the extension, its kind and the data the library has fetched for it. An input extension event's data holds its
    // time, the server's milliseconds, and for a button its number.
    private const int GenericEvent = 35;
    private const int TypeAt = 0;
    private const int ExtensionAt = 32;
    private const int KindAt = 36;
    private const int DataAt = 48;
    private const int TimeAt = 40;
    private const int ButtonAt = 56;
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    private const long NanosecondsPerMillisecond = 1_000_000;

    private static bool installed;
    private static int inputExtension;
    private static ulong lastServerTime;
    private static bool timed;
    private static long offset;
    private static ulong pendingPress;

    /// <summary>Starts the stamping where the window is on X11; elsewhere it does nothing.</summary>
    public static void Install(SDL_Window* window)
    {
        if (installed || !OperatingSystem.IsLinux() || IntPtr.Size != 8 || SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !InputExtensionOf(display, out inputExtension))
            return;
        (timed, pendingPress, lastServerTime) = (false, 0, 0);
        SDL_SetX11EventHook(&Seen, 0);
        SDL_SetEventFilter(&Stamp, 0);
        installed = true;
    }

    public static void Uninstall()
    {
        if (!installed)
            return;
        SDL_SetEventFilter(null, 0);
        SDL_SetX11EventHook(null, 0);
        installed = false;
    }

    /// <summary>Called for each X event before SDL handles it: notes its server time, and a left press's time on our clock.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Seen(nint userdata, nint xevent)
    {
        pendingPress = 0;
        var bytes = (byte*)xevent;
        if (bytes is null || *(int*)(bytes + TypeAt) != GenericEvent)
            return true;
        var data = *(byte**)(bytes + DataAt);
        if (data is null || *(int*)(bytes + ExtensionAt) != inputExtension)
            return true;
        var read = SDL_GetTicksNS();
        var serverTime = Unwrap((uint)*(ulong*)(data + TimeAt));
        // Every event is read some while after the server made it; the shortest while seen is the one with no wait in
        // it, and so tells the server's clock on ours. Motions come often, so it settles within the first moves.
        var sample = (long)read - (long)serverTime * NanosecondsPerMillisecond;
        if (!timed || sample < offset)
            (offset, timed) = (sample, true);
        if (*(int*)(bytes + KindAt) == ButtonPress && *(int*)(data + ButtonAt) == LeftButton)
            pendingPress = (ulong)Math.Max(1, Math.Min((long)serverTime * NanosecondsPerMillisecond + offset, (long)read));
        return true;
    }

    /// <summary>Called as SDL queues each event: gives the button-down that the press just seen made its time.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Stamp(nint userdata, SDL_Event* happened)
    {
        if (pendingPress != 0 && happened->Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            && happened->button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            happened->button.timestamp = Math.Min(happened->button.timestamp, pendingPress);
            pendingPress = 0;
        }
        return true;
    }

    /// <summary>The number by which the display's events tell that they come from its input extension.</summary>
    private static bool InputExtensionOf(nint display, out int opcode)
    {
        try
        {
            return XQueryExtension(display, "XInputExtension", out opcode, out _, out _) != 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            opcode = 0;
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>The server's milliseconds go round every 49 days; counts on from the last one seen.</summary>
    private static ulong Unwrap(uint serverTime)
    {
        lastServerTime = lastServerTime == 0
            ? serverTime
            : (ulong)((long)lastServerTime + (int)(serverTime - (uint)lastServerTime));
        return lastServerTime;
    }
}
