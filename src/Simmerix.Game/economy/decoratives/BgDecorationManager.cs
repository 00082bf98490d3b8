/*
 * Draws a decorative on the map and lets the player tap it to open its offer or the list. The
 * shared table keeps a checked flag for each decorative; OnFrame polls it and calls CheckStatus
 * when it has been cleared, so state is recomputed on demand and not every frame. A purchase arms
 * the effect through SetPlayPurchaseEffect, and the next refresh plays it. Only the current
 * location's decoratives refresh themselves, because the table answers for that location alone.
 */
namespace Simmerix.Game.Economy;

/// <summary>
/// One decorative in a location's scene on the map: hidden, then grey and beckoning, then in colour once bought.
/// </summary>
public sealed class BgDecorationManager : Button
{
    private const float SmallestTap = 64;

    private static readonly ParticleStyle Sparkles = new()
    {
        Picture = "effects/particles/star",
        Burst = 22,
        Life = 1.1f,
        Speed = 230,
        Spread = 360,
        Gravity = 200,
        Spin = 240,
        Area = new(60, 60),
        Size = new(1, 0.2f),
        Colors = [Palette.Gold, Color.White],
    };

    private readonly int areaIndex;
    private readonly Particles sparkles = new(Sparkles);
    private readonly Figure bganimater = new("map/scenery/decorative");
    private bool isUnlocked;
    private bool isPurchased;
    private bool PlayPurchaseEffect;

    public BgDecorationManager(int areaIndex, DecorativePlace place) : base(0, 0)
    {
        (this.areaIndex, decorId) = (areaIndex, place.Id);
        (Position, Sinks, Clicked) = (place.At, false, Open);
        decorImage = new Sprite(DecorativeAndPowerUpManager.PictureOf(areaIndex, decorId)) { Scale = new(place.Scale) };
        Add(bganimater.With("Motion", (int)place.Motion).Inactive()).Part("body").Add(decorImage);

        // The bounds are unscaled, so both middle and size are multiplied by the place's scale. A
        // 40 by 100 picture at scale 0.5 covers 20 by 50, and is given a 64 by 64 area about its
        // middle so that it can still be tapped.
        var (x, y, width, height) = decorImage.Bounds;
        var middle = new Vector2(x + width / 2, y + height / 2) * place.Scale;
        var size = Vector2.Max(new Vector2(width, height) * place.Scale, new Vector2(SmallestTap));
        Outline = new Rect(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);
        Add(sparkles).Position = middle;
        // Nothing can be tapped until CheckStatus has found that the decorative should show.
        TapArea = null;
    }

    public DecorativeId decorId { get; }
    public Sprite decorImage { get; }
    public bool isNewDecor { get; private set; }

    private Rect Outline { get; }
    private bool IsHere => areaIndex == LevelDesigner.Instance.AreaIndex;
    private static DecorativeAndPowerUpManager Table => DecorativeAndPowerUpManager.Instance;

    private static bool IsRewardDue => GameRewardDesigner.createPopUp || GameRewardDesigner.PopUpOpened
        || SpinRewardDesigner.createPopUp || SpinRewardDesigner.PopUpOpened;

    public static IEnumerable<BgDecorationManager> For(int areaIndex) =>
        DecorativePlace.In(areaIndex).Select(place => new BgDecorationManager(areaIndex, place));

    public void CheckStatus(bool ForceFullCheck)
    {
        // A forced check skips this test, but its answers still come from the current location's
        // rows.
        if (!ForceFullCheck && !IsHere)
            return;
        isUnlocked = Table.IsDecorativeUnlocked(decorId);
        isPurchased = isUnlocked && GameData.Instance.IsDecorativePurChased(decorId);
        isNewDecor = Table.IsNewDecorative(decorId);

        // One that is unlocked but not yet first in line for sale stays hidden, and so has no tap
        // area either.
        bganimater.Active = isPurchased || isNewDecor;
        bganimater.Animator.Set("IsNew", isNewDecor);
        decorImage.Grey = !isPurchased;
        TapArea = bganimater.Active ? Outline : null;
        // The flag is cleared as it is used, so the effect plays once. If the decorative is still
        // locked, it stays armed for a later refresh.
        if (isUnlocked && PlayPurchaseEffect)
        {
            PlayPurchaseEffect = false;
            bganimater.Animator.Trigger("Bought");
            sparkles.Play();
            SoundManager.Instance.PlaySound(SoundId.UPGRADE_SOUND);
        }
    }

    /// <summary>Arms the effect for the next refresh, if this is that decorative.</summary>
    public bool SetPlayPurchaseEffect(DecorativeId id)
    {
        // Or-ing keeps an effect already armed when a later call names another decorative.
        PlayPurchaseEffect |= id == decorId;
        return id == decorId;
    }

    protected override void OnFrame()
    {
        if (!IsHere)
            return;
        // The flag is set straight after the refresh, which then waits until something clears it
        // again. A decorative with no row counts as checked, so it is not refreshed from here.
        if (!Table.IsStatusChecked(decorId))
        {
            CheckStatus(ForceFullCheck: false);
            Table.setStatusChecked(decorId, true);
        }

        // The announcement waits while another reward pop-up is requested or open; since this runs
        // each frame, it is tried again once that has gone.
        if (isUnlocked && !isPurchased && !IsRewardDue && !GameData.Instance.IsDecorativeUnlockPopUpShown(decorId))
            GameRewardDesigner.Instance.CreateDecorativePopUp(REWARD_POPUP_TYPE.Decorative, decorId);
    }

    private void Open()
    {
        if (!IsHere)
            return;
        // A hidden decorative has no tap area, so a tap on an unbought one means the one now on
        // offer.
        if (isPurchased)
            GameManager.Instance?.OpenDecorativeListPanel();
        else
            GameManager.Instance?.OpenDecorativePanel(decorId);
    }
}
