using SDL;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>Web links open in the browser, store links cannot be opened, and sharing copies to the clipboard.</summary>
public sealed class DesktopLinks : ILinks
{
    public bool Open(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            && SDL_OpenURL(address.AbsoluteUri);

    public void Share(string title, string text) => SDL_SetClipboardText(text);
}
