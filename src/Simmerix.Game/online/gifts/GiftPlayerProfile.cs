using System.Text.Json.Nodes;
using static Simmerix.Game.Online.GiftsSentData;

namespace Simmerix.Game.Online;

/// <summary>The player's friends, and the gifts and invitations between them. All of it lasts for the run only.</summary>
public sealed class GiftPlayerProfile
{
    public const int energyGiftCount = 1;
    public const int coinsGiftCount = 10;
    public const int InviteReward = 1;
    public const int maxGift = 5;
    public const long DAILY_GIFTS_TIME_LIMIT = 86_400_000;

    private static readonly GiftPlayerProfile Instance = new();
    private static readonly Dictionary<long, Picture> profileImages = [];
    private static readonly List<FBInvitationData> appInvites = [];

    public static GiftsSentData giftsSentData { get; } = new();
    public static List<GiftsRecievedData> giftsRecieved { get; } = [];
    public static List<FB_FREIND> friends { get; private set; } = [];

    /// <summary>This player has thanked their inviter already.</summary>
    public bool inviteRewardGiven { get; set; }

    public Action? friendsFetchCallback { get; set; }

    public static GiftPlayerProfile getInstance() => Instance;

    /// <summary>
    /// Another person signs in, or the one signed in signs out ("" for no one): their friends, the gifts that wait for them
    /// and the record of their own gifts are theirs, and are not shown to whoever comes next. Gifts paid but not struck off
    /// yet stay, as they name the mailbox that they came from.
    /// </summary>
    public static void SignedIn(string person)
    {
        if (person == giftsSentData.Sender)
            return;
        giftsSentData.BelongTo(person);
        friends = [];
        giftsRecieved.Clear();
    }

    public void setFriends(List<FB_FREIND> fetched)
    {
        friends = fetched;
        friendsFetchCallback?.Invoke();
    }

    public static bool isFreind(long userId) => friends.Exists(friend => friend.userID == userId);

    public static bool containsGift(int giftAutoId) => giftsRecieved.Exists(gift => gift.GiftAutoId == giftAutoId);

    public static List<GiftsRecievedData> HeldFrom(string fbId, int giftId) =>
        giftsRecieved.FindAll(gift => gift.GiftId == giftId && gift.Sender.fbId == fbId);

    public static GiftsRecievedData? getInviteReturnGiftRecievedData() =>
        giftsRecieved.Find(gift => gift.GiftId == Gift_Return_Gift_Energies);

    public static void setGiftsReceieved(JsonArray gifts, bool clear)
    {
        if (clear)
            giftsRecieved.Clear();
        foreach (var gift in gifts.OfType<JsonObject>().Select(GiftsRecievedData.Read))
        {
            if (!containsGift(gift.GiftAutoId) && !CollectedGifts.WasCollectedBefore(gift))
                giftsRecieved.Add(gift);
        }
    }

    /// <summary>Grants the gifts that the server has just struck off.</summary>
    public static void consumeGifts(JsonArray ids)
    {
        var struck = ids.Select(id => id.AsInt()).ToList();
        Grant(struck);
        CollectedGifts.Settle(struck);
    }

    /// <summary>
    /// The server's answer never came, so the gifts are granted as they would be on its word: their grant has been on disk
    /// since the press, and the popup shows it. Their ids stay stored, and the server is asked again to strike them off
    /// the next time it lists them.
    /// </summary>
    public static void consumeUnanswered(JsonArray ids) => Grant([.. ids.Select(id => id.AsInt())]);

    /// <summary>
    /// The server did not let the gifts go. Those collected by this press are not the player's: what was counted for them
    /// is taken back, and their rows go, as the gift may be gone (another device of the player's took it first); one that
    /// the server still holds comes back with its next listing. Those paid before are asked for again at the next listing.
    /// </summary>
    public static void consumeRefused(JsonArray ids)
    {
        var takenBack = CollectedGifts.TakeBack(ids.Select(id => id.AsInt())).Select(gift => gift.GiftAutoId).ToHashSet();
        if (takenBack.Count == 0)
            return;
        giftsRecieved.RemoveAll(gift => takenBack.Contains(gift.GiftAutoId));
        Toaster.Instance.ShowToastMessage(StringConstant.The_gift_could_not_be_collected);
        if (GiftManager.Instance is { IsShown: true } popup)
            popup.reset();
    }

    private static void Grant(List<int> struck)
    {
        giftsRecieved.RemoveAll(gift => struck.Contains(gift.GiftAutoId));
        foreach (var kind in CollectedGifts.Pending(struck).Select(gift => gift.GiftId).Distinct())
        {
            // Each kind stops being counted apart just before what credits it counts it again.
            var count = CollectedGifts.Land(struck, kind).Count;
            if (kind is Gift_Coins or Gift_Energies)
            {
                GiftManager.CollectGift(kind, count * (kind == Gift_Coins ? coinsGiftCount : energyGiftCount));
                if (GiftManager.Instance is { IsShown: true } popup)
                    popup.reset();
            }
            else if (GameManager.Instance is { } map)
            {
                GameHudEffect.Insatnce.AddEffect(map.InvitePanel.Content, null, EFFECT_TYPE.ENERGY, count * InviteReward);
                map.CloseInvitePopUpPanel();
            }
            else
            {
                GameData.Instance.AddEnergy(count * InviteReward);
                GameData.Instance.saveData();
            }
        }
    }

    public static Picture? getProfileImage(long userId, AVTAR_ID avatar) =>
        avatar == AVTAR_ID.AVTAR_FB ? profileImages.GetValueOrDefault(userId) : null;

    public static void addProfileImage(Picture picture, long userId)
    {
        if (userId != Portrait.Nobody)
            profileImages.TryAdd(userId, picture);
    }

    public static void addInvite(FBInvitationData invite)
    {
        appInvites.Add(invite);
        Log.Info($"addInvite data {invite}");
    }

    public static FBInvitationData? getAppInviteData() =>
        Instance.inviteRewardGiven ? null : TakeInvite(FBInvitationData.Type_App_Invite);

    public static FBInvitationData? getAppInviteGiftData() => TakeInvite(FBInvitationData.Type_Return_Gift);

    private static FBInvitationData? TakeInvite(string type) =>
        appInvites.Find(invite => invite.Type == type) is { } found && appInvites.Remove(found) ? found : null;
}
