/*
 * Builds the hub's buttons once and hands them to the rest of the class as properties. Most start
 * inactive, and the frame step switches on those whose feature is available, then calls
 * CloseFeatureGaps to restack the left column. The scenery is added first and the buttons sit on a
 * canvas of their own, so EnableButtonLayout and DisableButtonLayout switch them all without
 * touching the location's art.
 */
namespace Simmerix.Game.Map;

// The hub's buttons: features down the left edge, the cafe's own along the foot, and services in the top right corner.
public sealed partial class MapScreen
{
    private const float FeaturePitch = 108;
    private const float ServiceSize = 58;

    private readonly Canvas buttonLayout = new(Layers.Hud);
    private readonly Node features = new Node().Pinned(Anchor.TopLeft, 64, 150);
    private readonly Animator SporserAdAnimator;

    public MapScreen()
    {
        // The caption is a function, not a fixed text, so it can follow the free spin as that
        // comes and goes.
        SpinWheel = new HubButton(
            FreeWheel,
            Tone.Plum,
            () => QuiboConstant.FREE_SPIN_AVAILABLE ? StringConstant.FREE : StringConstant.Spin,
            OnSpinPressed);
        SaleButton = new HubButton("map/hub/sale", Tone.Red, () => StringConstant.Offer, SaleClick).Inactive();
        VideoButton = new HubButton(Icons.Video, Tone.Blue, () => StringConstant.Video, OnWatchVideo).Inactive();
        TaskButton = new HubButton("map/hub/tasks", Tone.Teal, () => StringConstant.Tasks, OnTaskButtonPressed).Inactive();
        // The badge is enlarged by the inverse of the node's resting scale, so it rests at its own
        // size. The pulse to 0.66 then shows it at 0.66 / 0.58, about 1.14 times that.
        DailyTaskCaution = TaskButton.Add(new Node().At(34, -36).Scaled(CautionSmall).With(new Badge().Scaled(1 / CautionSmall)));
        BonusButton = new HubButton(DailyBonus, Tone.Orange, () => StringConstant.Serve, OnDailyServePressed).Inactive();
        DecorButton = new HubButton("map/hub/decor", Tone.Teal, () => StringConstant.Decor, OnDecorationPressed);
        RoomButton = new HubButton("map/hub/room", Tone.Plum, () => StringConstant.Home, OnRoomPressed).Inactive();
        PlayButton = new TextButton(() => StringConstant.Play, Tone.Green, OnPlayPressed, 260, 92, Icons.Play).Inactive();

        var sponsor = new Figure("map/hub/sponsor");
        SporserAdAnimator = sponsor.Animator;
        MoreGamesButton = new Button(ServiceSize, ServiceSize, OnMoreGames)
            .With(new Sprite(Tone.Plum.Picture("button"), 76, 76).Scaled(ServiceSize / 76), sponsor);
        // The lambda puts off reading Navigator until the press, so the GameManager need not exist
        // while the map is being built.
        SettingsButton = Service(Icons.Gear, Tone.Orange, () => Navigator.OpenSettingPanel());
        FriendsButton = Service(Icons.Friends, Tone.Blue, OnFriendsPressed);
        GamesServiceButton = Service(Icons.Trophy, Tone.Teal, OnGPSButton);
        var services = Kit.Row(
            ServiceSize + 6, MoreGamesButton, GamesServiceButton, FriendsButton, SettingsButton,
            Service("map/hub/quit", Tone.Red, OnQuitPressed));

        Add(scenery);
        Add(buttonLayout).With(
            features.With(SpinWheel, SaleButton, VideoButton, TaskButton, BonusButton),
            DecorButton.Pinned(Anchor.Bottom, -236, -62),
            RoomButton.Pinned(Anchor.Bottom, -354, -62),
            PlayButton.Pinned(Anchor.BottomRight, -156, -66),
            services.Pinned(Anchor.TopRight, -172, 40));

        static IconButton Service(string icon, Tone tone, Action clicked) => new(icon, tone, clicked, ServiceSize);
    }

    public HubButton SpinWheel { get; }
    public HubButton SaleButton { get; }
    /// <summary>
    /// The same label that starts out with the offer caption; CheckSaleUpdate writes the time left
    /// over it.
    /// </summary>
    public Label SaleText => SaleButton.Caption;
    public HubButton VideoButton { get; }
    public HubButton TaskButton { get; }
    public Node DailyTaskCaution { get; }
    public HubButton BonusButton { get; }
    public HubButton DecorButton { get; }
    public HubButton RoomButton { get; }

    /// <summary>Brings back the level panel, and shows only while that is put away.</summary>
    public Button PlayButton { get; }

    public Button SettingsButton { get; }
    public Button FriendsButton { get; }
    public Button MoreGamesButton { get; }
    public Button GamesServiceButton { get; }

    public void EnableButtonLayout() => buttonLayout.Active = true;

    public void DisableButtonLayout() => buttonLayout.Active = false;

    private void CloseFeatureGaps()
    {
        // Counts only active buttons, so it must run after their Active states are set for the
        // frame. With the first and third of three active, they land at 0 and 108. Hidden buttons
        // keep their old position until they are shown, and the order of the children is the order
        // on screen.
        for (int i = 0, shown = 0; i < features.Children.Count; i++)
        {
            if (features.Children[i] is { Active: true } button)
                button.Y = shown++ * FeaturePitch;
        }
    }
}
