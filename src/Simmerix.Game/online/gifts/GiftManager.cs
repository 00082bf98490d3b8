/*
 * Lists a row for each gift to send or collect, built from the friends, held gifts and sent record
 * that GiftPlayerProfile keeps. The rows are a snapshot: reset discards them and builds new ones,
 * so it has to be called after those lists change. OnEnable does so and registers reset for newly
 * fetched friends, while GiftPlayerProfile and GiftItem call it through Instance after a grant or
 * a refusal. Collected gifts come back through CollectGift, which passes their total to the reward
 * popup.
 */
using static Simmerix.Game.Online.GiftPlayerProfile;
using static Simmerix.Game.Online.GiftsSentData;

namespace Simmerix.Game.Online;

/// <summary>The friends' popup: rows for the gifts to send and to collect, and two ways to invite.</summary>
public sealed class GiftManager : Popup
{
    private const float RewardSeconds = 0.1f;

    /// <summary>
    /// The order here is the order of a friend's rows, coins first. Gift_Return_Gift_Energies is
    /// not listed, so such a gift gets no row.
    /// </summary>
    private static readonly int[] Kinds = [Gift_Coins, Gift_Energies];

    private readonly Node Msg;

    public GiftManager() : base(900, 630, () => StringConstant.Friends, Tone.Blue)
    {
        AddClose(Close);
        Msg = new Node().With(
            new Sprite("ui/social/together").At(0, -56),
            Kit.Text(() => StringConstant.Invite_your_Facebook_friends_to_play_Simmerix_game, 720, 84).At(0, 124));
        InviteButton = new TextButton(() => StringConstant.Invite, Tone.Blue, facebookInviteClicked, 280, 66, Icons.Friends);
        ShareButton = new TextButton(() => StringConstant.Invite, Tone.Orange, genericInviteClicked, 280, 66, Icons.Globe);
        Window.At(0, 14).With(
            Kit.Well(810, 432).At(0, -28).With(container, Msg),
            Kit.Row(310, InviteButton, ShareButton).At(0, 236));
    }

    public static GiftManager? Instance { get; private set; }

    public ScrollList container { get; } = new(790, 416);
    public Button InviteButton { get; }
    public Button ShareButton { get; }

    /// <summary>Opens the popup and asks for the gifts, whose answer asks for the friends.</summary>
    public static void OpenAndFill()
    {
        // The panel opens before the request goes out, because friendsFetchCallback is set in
        // OnEnable and the friends' answer refills the rows through it.
        GameManager.Instance?.SocialPanel.Open();
        HttpRequestHandler.Instance.addHttpRequest(QUIBO_HTTP_STATE.RECIEVE_GIFTS);
    }

    public static new void Close() => GameManager.Instance?.SocialPanel.PressClose();

    public static bool canSendCoins(FB_FREIND friend) => CanSend(friend, Gift_Coins);

    public static bool canSendEnergy(FB_FREIND friend) => CanSend(friend, Gift_Energies);

    public static void genericInviteClicked()
    {
        if (!MapPress.Accept())
            return;
        FacebookLoginScript.instance?.share();
        Toaster.Instance.ShowToastMessage(StringConstant.Invitation_copied);
    }

    public static void facebookInviteClicked()
    {
        if (!MapPress.Accept() || FacebookLoginScript.instance is not { } social)
            return;
        if (social.IsFBLogin())
        {
            social.appRequest();
            return;
        }

        CustomAnalytics.Instance.FacebookLoginAttempt("InviteButton");
        social.FBLogin(true);
    }

    /// <summary>Asks for the reward popup, which grants the gift.</summary>
    public static void CollectGift(int giftId, int rewardValue)
    {
        // GiftPlayerProfile.Grant calls this just after it stops counting the gifts apart, with
        // the total already multiplied: three coin gifts of 10 arrive as 30. The rewards list is
        // shared, so it is emptied first, or an earlier reward would be shown again.
        var rewards = GameRewardDesigner.Instance;
        rewards.GenericRewardsList.Clear();
        rewards.GenericRewardsList.Add(giftId == Gift_Coins ? GAME_REWARD_TYPE.COINS : GAME_REWARD_TYPE.ENERGY);
        if (giftId == Gift_Coins)
            rewards.GenericCoinRewardValue = rewardValue;
        else
            rewards.GenericEnergyCount = rewardValue;
        rewards.CreateFortunePopUp(RewardSeconds, StringConstant.Reward, null, ispremium: false);
    }

    public void reset()
    {
        container.Clear();
        Msg.Active = friends.Count == 0;
        foreach (var friend in friends)
        {
            // With no kind blocked, the friend gets one row of a random kind; otherwise one row
            // for each blocked kind. So coins on a wait and energies free give a single coins row,
            // and both blocked give two rows.
            var blocked = Array.FindAll(Kinds, kind => !CanSend(friend, kind));
            foreach (var kind in blocked is [] ? [GiftItem.RandomKind()] : blocked)
                AddRow(kind, friend, collects: false);
        }

        GiftItem? firstToCollect = null;
        foreach (var friend in friends)
        {
            // Several gifts of one kind from the same friend share a row, as its button collects
            // them together.
            foreach (var kind in Kinds.Where(kind => HeldFrom(friend.fbId, kind).Count > 0))
            {
                var row = AddRow(kind, friend, collects: true);
                firstToCollect ??= row;
            }
        }

        // They come last, where they could be missed.
        if (firstToCollect is not null)
            container.Reveal(firstToCollect);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        getInstance().friendsFetchCallback = reset;
        // Must precede building the rows: a window that opened over a day ago with 5 gifts sent
        // still counts as used up until this sets its count to 0.
        giftsSentData.reset();
        reset();
    }

    /// <summary>
    /// Friends fetched while the popup is closed build no rows; the next OnEnable does that from
    /// the stored list.
    /// </summary>
    protected override void OnDisable() => getInstance().friendsFetchCallback = null;

    /// <summary>
    /// A held gift or a running wait blocks the kind for this friend alone, while a used-up count
    /// blocks it for all friends.
    /// </summary>
    private static bool CanSend(FB_FREIND friend, int kind) =>
        HeldFrom(friend.fbId, kind).Count == 0 && giftsSentData[kind].WaitFor(friend) is null
        && !giftsSentData[kind].IsUsedUp;

    private GiftItem AddRow(int kind, FB_FREIND friend, bool collects) =>
        container.Append(new GiftItem(kind, friend, collects), GiftItem.Height);
}
