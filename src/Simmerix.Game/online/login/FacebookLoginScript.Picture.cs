/*
 * Fetches the logged-in player's picture and keeps a PNG copy on disk. getProfilePicture derives
 * the address from the user id and starts the download, whose outcome comes back to OwnPicture.
 * Disk access goes through SecureStore.Try, so a disk failure is logged and does not stop the
 * login.
 */
namespace Simmerix.Game.Online;

// The player's own picture, which is kept on disk for the next run.
public sealed partial class FacebookLoginScript
{
    /// <summary>
    /// Names a file, not a folder: the PNG bytes are written to this very path.
    /// </summary>
    public const string savePath = "Images";

    private const string PictureKey = "FB_URL";

    public static void saveImage(string path, byte[] bytes) => SecureStore.Try(() => Stage.Files.WriteBytes(path, bytes));

    public static byte[]? loadImage(string path)
    {
        byte[]? bytes = null;
        SecureStore.Try(() => bytes = Stage.Files.Exists(path) ? Stage.Files.ReadBytes(path) : null);
        return bytes;
    }

    private static Picture? CachedPicture() => loadImage(savePath) is { } bytes ? Photo.Read(bytes) : null;

    private void getProfilePicture(string userId)
    {
        Player.picUrl = $"{ServerAddresses.Current?.Profile}graph/{Uri.EscapeDataString(userId)}/picture?type=large";
        // Only set here; displayReceivedName saves the settings right after this call.
        Stage.Settings.Set(PictureKey, Player.picUrl);
        Run(PictureDownload.Fetch(Player.picUrl, new OwnPicture()));
    }

    private sealed class OwnPicture : HttpRequestCallback
    {
        public override void ImageDownloaded(Picture sp)
        {
            // Only a Photo has PNG bytes to keep; another kind of picture is shown but not saved.
            if (sp is Photo photo)
                saveImage(savePath, photo.Png);
            Player.facebookProfileSprite = sp;
            SettingManager.ResetFaceBook = false;
        }

        /// <summary>The cached picture stays as it is.</summary>
        public override void ImageDownloadFailed()
        {
            // Tries the picture already shown, then the copy on disk, then the default, so that
            // FbLoginPopUp, which waits for a picture, is not held up by a failed download.
            Player.facebookProfileSprite ??= CachedPicture() ?? Player.DefaultProfileImage;
            SettingManager.ResetFaceBook = false;
        }
    }
}
