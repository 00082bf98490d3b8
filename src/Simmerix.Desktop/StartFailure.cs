using SDL;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>Tells a person why the game cannot go on: a line on stderr, and a message box wherever there is a desktop.</summary>
public static class StartFailure
{
    public const string Title = "Simmerix cannot start";

    /// <summary>Writes the line, then shows it in a box and waits for it to be closed.</summary>
    /// <returns>Whether the box was shown; without a display it cannot be, and the line on stderr is all there is.</returns>
    public static unsafe bool Show(string title, string line)
    {
        Console.Error.WriteLine($"simmerix: {line.ReplaceLineEndings(" ")}");
        // A game started from a file manager has no terminal, so stderr alone would reach nobody.
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, line, null);
    }
}
