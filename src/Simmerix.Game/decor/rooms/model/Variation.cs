/*
 * Shows one look of a piece and remembers whether the player owns it. Decoration keeps the looks
 * as children and has one active at most, by disabling them all before it shows the chosen one.
 * The pop scales this node, while the pulse tints the sprite inside it.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Decor;

/// <summary>One look of a piece.</summary>
public sealed class Variation : Node
{
    private const float PopScale = 1.05f;
    private const float PopSeconds = 0.1f;
    private const float PulseSeconds = 1;

    private static readonly Color Highlight = Color.Rgb(0xe6d6c0);

    private readonly PiecePlan plan;
    private readonly Sprite renderer;

    public Variation(int room, PiecePlan plan, int look)
    {
        (this.plan, price, iconImage) = (plan, plan.Looks[look], plan.Icon(room, look));
        renderer = Add(new Sprite(plan.Picture(room, look)));
        Active = false;
    }

    public bool IsLocked { get; set; } = true;
    public UNLOCK_PRICE price { get; }
    public string iconImage { get; }
    public int pointsToAdd => plan.Points;
    public Rect Bounds => renderer.Bounds;

    public JsonObject getJson() => new() { [DecorConstants.isLocked] = IsLocked };

    public void setJson(JsonObject jb) => IsLocked = jb.GetBool(DecorConstants.isLocked);

    public void showThisVariation(bool asGrey)
    {
        Active = true;
        // A locked look with any other price keeps its colours, so that it can be judged while it
        // is tried on.
        Grey = asGrey || (IsLocked && price.type == UNLOCK_TYPE.FREE);
        if (!Grey)
            doScale();
    }

    public void disableThisVariation()
    {
        // This ends the pulse as well, so the pulse must be started after showDecor, as
        // selectThisVariation does.
        startSelectedCorutine(false);
        Active = false;
    }

    public void doScaleOnSelection()
    {
        doScale();
        DecorManager.Play(DECOR_SOUND.Bubble);
    }

    public void addPoints() => DecorHudManager.Instance.AddGiftPoints(pointsToAdd, plan.Marker);

    public void unlockAndApplyCurrentVariation()
    {
        // Tested before the lock is lifted, so applying an owned look again earns no more points.
        if (IsLocked)
            addPoints();
        IsLocked = false;
        startSelectedCorutine(false);
        DecorManager.Instance.saveData();
    }

    /// <summary>Starts or stops the pulse that marks a look as only tried on.</summary>
    public void startSelectedCorutine(bool start)
    {
        renderer.KillTweens();
        // A stopped tween can leave the tint halfway, hence the reset.
        renderer.Tint = Color.White;
        if (start)
            renderer.TintTo(Highlight, PulseSeconds).Looping();
    }

    private void doScale() => this.ScaleTo(PopScale, PopSeconds).Then(() => this.ScaleTo(1, PopSeconds));
}
