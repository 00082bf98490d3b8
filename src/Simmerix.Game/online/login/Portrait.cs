namespace Simmerix.Game.Online;

/// <summary>Someone's picture in a frame; the default one until theirs has arrived.</summary>
public sealed class Portrait : Node
{
    /// <summary>The user id of someone whose picture is not to be remembered.</summary>
    public const long Nobody = -1;

    public Portrait(float size)
    {
        Photo = Add(new Sprite { Picture = GameData.Instance.DefaultProfileImage }.FitInto(size * 0.88f));
        Add(Kit.Icon("ui/social/frame", size));
    }

    public Sprite Photo { get; }

    public void Show(long userId, AVTAR_ID avatar, string address)
    {
        var cached = GiftPlayerProfile.getProfileImage(userId, avatar);
        Photo.Picture = cached ?? GameData.Instance.DefaultProfileImage;
        if (cached is null)
            Download(address, userId);
    }

    public void Download(string address, long userId = Nobody) => HttpRequestHandler.Instance.addHttpRequest(
        QUIBO_HTTP_STATE.DOWNLOAD_FRIENDS_IMAGE, new ImageDownloadCallback(Photo, userId), address);
}
