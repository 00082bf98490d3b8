/*
 * Redraws a piece's marker each time it is enabled, from the piece's lock state, its unlocked
 * looks and the manager's check mode. Changes made while the marker is on show appear at the next
 * enabling. A tap replays the swell, waits for it to finish and then hands over to the piece's
 * SelectDecor.
 */
namespace Simmerix.Game.Decor;

/// <summary>The round marker over a piece: what is on offer, or in check mode how far the piece has come.</summary>
public sealed class DecorMarker : DecorInputControl
{
    private const float Size = 66;
    private const float Swollen = 1.1f;
    private const float SwellSeconds = 0.3f;
    private const float SettleSeconds = 0.1f;
    private const float BlinkSeconds = 0.5f;

    private readonly Sprite backGround = new();
    private readonly Sprite spriteToHightlight = new();
    private readonly Label numberText = new("", TextStyles.Outlined(18));
    private readonly Sprite numberCanvasUi;

    public DecorMarker(Decoration piece) : base(piece)
    {
        TapArea = Rect.Centered(Size, Size);
        numberCanvasUi = Kit.Plate(52, 26).With(numberText.At(0, -1)).At(0, 30);
        this.With(backGround, spriteToHightlight, numberCanvasUi);
    }

    protected override void Select() => Run(SwellAndSelect());

    protected override void OnEnable()
    {
        var (piece, checking) = (parentDecor, DecorManager.checkMode);
        var (owned, looks) = (piece.VariationsUnlocked(), piece.MaxVariations());
        // Being out of reach outranks the counts: such a piece is grey and does not blink.
        // Otherwise 1 of 3 looks gives orange and 3 of 3 gives green.
        var isOutOfReach = piece is { IsLocked: true, isAvailable: false };
        var tone = isOutOfReach ? Tone.Grey : owned < looks ? Tone.Orange : Tone.Green;
        backGround.Show(checking ? tone.Picture("round") : "rooms/interface/marker");
        backGround.FitInto(checking ? Size - 6 : Size + 18);
        spriteToHightlight.Show(!checking ? piece.decorIcon : piece.IsLocked ? Icons.Lock : "rooms/interface/brush");
        spriteToHightlight.FitInto(checking ? 34 : 48).At(0, checking ? -5 : -2);
        (numberCanvasUi.Active, numberText.Text) = (checking && !piece.IsLocked, $"{owned}/{looks}");

        // A fade killed by OnDisable can stop part way, so the icon is made opaque again before a
        // new one starts.
        spriteToHightlight.Alpha = 1;
        if (!isOutOfReach)
            spriteToHightlight.FadeTo(0.5f, BlinkSeconds).Looping();
        Swell(from: 0);
    }

    protected override void OnDisable() => spriteToHightlight.KillTweens();

    private void Swell(float from)
    {
        // A tap may come while the marker is still swelling in; without this, two scalings would
        // pull against each other.
        this.KillTweens();
        this.Scaled(from).ScaleTo(Swollen, SwellSeconds).Then(() => this.ScaleTo(1, SettleSeconds));
    }

    private IEnumerable<Wait> SwellAndSelect()
    {
        Swell(from: 1);
        yield return Wait.Seconds(SwellSeconds + SettleSeconds);
        // Asked only after the 0.4 second wait, because a page may have opened in the meantime.
        if (!DecorUIHandler.IsUIActive)
            parentDecor.SelectDecor();
    }
}
