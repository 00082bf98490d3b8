using System.Text.Json.Nodes;

namespace Simmerix.Game.Online;

/// <summary>The player's friends, and the gifts and invitations between them.</summary>
public sealed partial class GiftPlayerProfile
{
    private static readonly GiftPlayerProfile Instance = new();

    public static GiftsSentData giftsSentData { get; } = new();
    public static List<FB_FREIND> friends { get; private set; } = [];
    public static List<GiftsRecievedData> giftsRecieved { get; private set; } = [];
    public bool inviteRewardGiven { get; set; }

    public static GiftPlayerProfile getInstance() => Instance;
    public static FBInvitationData? getAppInviteData() => null;
    public static void addProfileImage(Picture picture, long userId) { }
    public void setFriends(List<FB_FREIND> _friends) => friends = _friends;

    public static void setGiftsReceieved(JsonArray gifts, bool clear) =>
        giftsRecieved = [.. gifts.OfType<JsonObject>()
            .Select(gift => new GiftsRecievedData(gift.GetInt("giftAutoId"), gift.GetInt("giftId")))];

    public static void consumeGifts(JsonArray ids) =>
        giftsRecieved.RemoveAll(gift => ids.Any(id => id.AsInt() == gift.GiftAutoId));
}

/// <summary>The record of the gifts sent, which enforces their limits.</summary>
public sealed partial class GiftsSentData
{
    public const int Gift_Return_Gift_Energies = 2;

    public string getCompressedGiftData() => "";
    public void actualLoad(string data11) { }
}

/// <summary>A received gift that has not been collected.</summary>
public sealed record GiftsRecievedData(int GiftAutoId, int GiftId);

/// <summary>A friend who plays too.</summary>
public sealed record FB_FREIND(long userID, string fbId, string userName, string picUrl, AVTAR_ID avtar);

/// <summary>An invitation held on this device.</summary>
public sealed record FBInvitationData(long FromUserId);

/// <summary>Where a player's picture comes from.</summary>
public enum AVTAR_ID { AVTAR_NONE = -1, AVTAR_FB }
