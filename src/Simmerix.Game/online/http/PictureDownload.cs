/*
 * Downloads one picture as a coroutine and reports the result to the callback exactly once if run
 * to its end: a bad address, a failed download and unreadable data all leave the picture null and
 * count as failure.
 */
namespace Simmerix.Game.Online;

/// <summary>Fetches a profile picture from an address that someone else has chosen.</summary>
public static class PictureDownload
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes.
    /// </summary>
    private const int MaxBytes = 1 << 20;

    public static IEnumerable<Wait> Fetch(string? url, HttpRequestCallback? callback)
    {
        Picture? picture = null;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            var download = Stage.Http.Send(new HttpRequestMessage(HttpMethod.Get, address), JsonPost.Timeout, MaxBytes);
            yield return download;
            if (download.Succeeded)
                picture = Photo.Read(download.Body);
        }

        if (picture is null)
            callback?.ImageDownloadFailed();
        else
            callback?.ImageDownloaded(picture);
    }
}
