namespace Simmerix.Game.Online;

/// <summary>Is told how a picture download ended.</summary>
public abstract class HttpRequestCallback
{
    public abstract void ImageDownloaded(Picture sp);

    public abstract void ImageDownloadFailed();
}

/// <summary>Shows a friend's picture, or the default one in its place, and remembers it for the run.</summary>
public sealed class ImageDownloadCallback(Sprite img, long userId) : HttpRequestCallback
{
    public override void ImageDownloaded(Picture sp)
    {
        img.Picture = sp;
        GiftPlayerProfile.addProfileImage(sp, userId);
    }

    public override void ImageDownloadFailed() => img.Picture = GameData.Instance.DefaultProfileImage;
}
