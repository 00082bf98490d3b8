/*
 * Draws the counters, title and gift bar over a room, and plays the effects for gift points and
 * for the finished room. The counters read the balances themselves, so callers only ask for a
 * punch or for an icon's position to fly from. AddGiftPoints changes the room's total at once and
 * lets the flight and glow follow, while the end animation is started by a separate call after a
 * delay.
 */
namespace Simmerix.Game.Decor;

/// <summary>The top of a room: its name, the balances and the gift bar.</summary>
public sealed class DecorHudManager : Singleton<DecorHudManager>
{
    private const float Top = 36;
    private const float GlowSeconds = 1;

    private readonly GiftBar giftBar = new GiftBar(270).Pinned(Anchor.TopRight, -186, Top);
    /// <summary>
    /// Starts hidden and is switched on only for the second after points are added.
    /// </summary>
    private readonly Sprite adderEffect = new Sprite("ui/kit/glow", 380, 120).Pinned(Anchor.TopRight, -186, Top).Inactive();

    public DecorHudManager(int room)
    {
        // The pills stand where the room's shop shows its own, so that what is bought there lands on them.
        hudObjects = new Dictionary<UNLOCK_TYPE, CounterPill>
        {
            [UNLOCK_TYPE.COINS] = Pill(UNLOCK_TYPE.COINS, 170, x: -200, OpenCoinShop),
            [UNLOCK_TYPE.GEMS] = Pill(UNLOCK_TYPE.GEMS, 140, x: 0, OpenGemShop),
            [UNLOCK_TYPE.TICKETS] = Pill(UNLOCK_TYPE.TICKETS, 140, x: 185, more: null),
        };
        var title = Kit.Plate(270, 48).With(Kit.Outlined(() => StringConstant.getRoomDecorName(room), 240).At(0, -2));
        Add(new Canvas(Layers.Hud)).With([title.Pinned(Anchor.TopLeft, 156, Top), .. hudObjects.Values, adderEffect, giftBar]);
        Add(DecorEndAnimGameObject);
    }

    /// <summary>
    /// Holds coins, gems and tickets only; lookups for other types fall back to doing nothing or to
    /// Vector2.Zero.
    /// </summary>
    public IReadOnlyDictionary<UNLOCK_TYPE, CounterPill> hudObjects { get; }
    public RoomEndAnim DecorEndAnimGameObject { get; } = new();

    /// <summary>The counters follow the balances by themselves; this draws the eye to one that changed.</summary>
    public void updateHud(UNLOCK_TYPE type) => hudObjects.GetValueOrDefault(type)?.Icon.Punch(0.25f);

    public Vector2 getHudIconPos(UNLOCK_TYPE type) => hudObjects.GetValueOrDefault(type)?.Icon.WorldPosition ?? Vector2.Zero;

    public void AddGiftPoints(int points, Vector2 start)
    {
        var room = DecorManager.Instance;
        // Counted before the flight begins, so a save or a reward check made meanwhile already
        // sees the new total. Zero or fewer points still reach the total but play no effect.
        room.TotalGiftPoints += points;
        if (points <= 0)
            return;

        SoundManager.Instance.PlaySound(SoundId.LOVE_BAR_SOUND);
        FlyObjectController.Instance.startflyPoints(start, giftBar.Heart.WorldPosition, UNLOCK_TYPE.GIFT, OnGiftRewarded);
        adderEffect.Active = true;
        // The room is captured above, so the delayed check looks at the one that earned the
        // points. It reads the total after the glow, including points added in the meantime.
        After(GlowSeconds, () =>
        {
            adderEffect.Active = false;
            if (room.TotalGiftPoints >= room.maxGiftPoints)
                room.DecorRewardComplete();
        });
    }

    public void OpenEndAnim(float time) => After(time, PlayEndAnim);

    public void PlayEndAnim()
    {
        // Several delayed calls can be pending at once; the later ones find the animation active
        // and do not repeat the cheer.
        if (DecorEndAnimGameObject.Active)
            return;
        SoundManager.Instance.PlaySound(SoundId.CHEER_UP_SOUND);
        DecorEndAnimGameObject.Active = true;
    }

    public void OpenGemShop() => OpenShop(UNLOCK_TYPE.GEMS);

    public void OpenCoinShop() => OpenShop(UNLOCK_TYPE.COINS);

    private static void OpenShop(UNLOCK_TYPE type)
    {
        if (DecorUIHandler.RefusesPresses)
            return;
        // Open panels are closed before the shop page comes up, with the cancel flag set.
        DecorUIHandler.Instance.disableUI(true);
        DecorManager.openShopFor(type);
    }

    /// <summary>
    /// The type must have an icon in getImageForCurrency, as the result is taken to be non-null.
    /// The balance is a double and its fraction is cut off for display.
    /// </summary>
    private static CounterPill Pill(UNLOCK_TYPE type, float width, float x, Action? more) =>
        new CounterPill(DecorManager.getImageForCurrency(type)!, () => (int)DecorManager.getCurrencyValue(type), width, more)
            .Pinned(Anchor.Top, x, Top);

    private void OnGiftRewarded() => giftBar.Heart.Punch(0.3f);
}
