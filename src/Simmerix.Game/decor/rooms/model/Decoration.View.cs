/*
 * Builds the nodes of a piece and decides which of them are visible. The constructor creates a
 * Variation for each planned look, then the tap area, the marker and the particles. After a change
 * of lock or choice showDecor has to be called, since setting those properties redraws nothing; it
 * also refreshes the marker through handleDecorInput.
 */
namespace Simmerix.Game.Decor;

// What shows of a piece: one look at most, its marker and the stars of a purchase.
public sealed partial class Decoration
{
    private const int OverAllPieces = 100;

    public static readonly ParticleStyle Stars = new()
    {
        Picture = "effects/particles/star",
        Burst = 22,
        Life = 0.9f,
        Speed = 280,
        Spread = 360,
        Gravity = 260,
        Spin = 200,
        Size = new(1.2f, 0.3f),
        Colors = [Palette.Gold, Palette.Cream, Palette.Sky],
    };

    private readonly Particles unlockPartilces;

    public Decoration(int room, PiecePlan plan)
    {
        (Plan, Position, Z, isAvailable) = (plan, plan.At, plan.Depth, plan.Available);
        variations = [.. plan.Looks.Select((_, look) => Add(new Variation(room, plan, look)))];
        HitArea = Add(new DecorInputControl(this));
        // The plan gives both places in the same coordinates, but the marker is a child of the
        // piece: a marker at (120, 40) for a piece at (100, 100) sits at (20, -60).
        decorInput = Add(new DecorMarker(this) { Z = OverAllPieces }.At(plan.Marker - plan.At).Inactive());
        unlockPartilces = Add(new Particles(Stars) { Z = OverAllPieces }.At(decorInput.Position));
    }

    public DecorMarker decorInput { get; }
    public DecorInputControl HitArea { get; }

    public void showDecor()
    {
        foreach (var look in variations)
            look.disableThisVariation();
        handleDecorInput();

        // A locked bare piece shows look 0 in grey. Otherwise an index of NoLook finds nothing, so
        // no look is shown and the tap area is removed.
        var isBare = IsLocked && Plan.Bare;
        var shown = variations.ElementAtOrDefault(isBare ? 0 : VariationSelected);
        shown?.showThisVariation(asGrey: isBare);
        HitArea.TapArea = shown is null ? null : Plan.Tap ?? shown.Bounds;
    }

    public void handleDecorInput()
    {
        // Off first, as a marker dresses itself when it comes on.
        decorInput.Active = false;
        // A piece without a dependency passes the last test, since null is not false.
        decorInput.Active = !DecorUIHandler.IsUIActive
            && (IsOnOffer || DecorManager.checkMode)
            && dependantDecor?.canTakInput() != false;
    }

    public void playUnlockPartilces()
    {
        SoundManager.Instance.PlaySound(SoundId.ROOM_DECOR_UNLOCK_SOUND);
        DecorManager.Play(DECOR_SOUND.Unlock);
        unlockPartilces.Play();
    }
}
