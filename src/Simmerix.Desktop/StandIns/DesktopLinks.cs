using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>Web links open in the browser, store links cannot be opened, and sharing copies to the clipboard.</summary>
/// <param name="opener">The program that hands a page to the browser on Linux.</param>
public sealed class DesktopLinks(string opener = "xdg-open") : ILinks
{
    // The opener fails at once without a browser, while a browser that starts may keep it waiting until the browser closes.
    private static readonly TimeSpan Verdict = TimeSpan.FromSeconds(1);

    public bool Open(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            && (OperatingSystem.IsLinux() ? OpenWithOpener(address.AbsoluteUri) : (bool)SDL_OpenURL(address.AbsoluteUri));

    public void Share(string title, string text) => SDL_SetClipboardText(text);

    /// <summary>SDL reports success on Linux even when nothing could show the page, so the opener's own answer counts.</summary>
    private bool OpenWithOpener(string url)
    {
        try
        {
            using var opening = Process.Start(new ProcessStartInfo(opener, [url])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            opening.BeginOutputReadLine();
            opening.BeginErrorReadLine();
            var opened = !opening.WaitForExit(Verdict) || opening.ExitCode == 0;
            if (!opened)
                Log.Info($"Nothing here opened {url}");
            return opened;
        }
        catch (Win32Exception)
        {
            Log.Info($"No {opener} to open {url}");
            return false;
        }
    }
}
