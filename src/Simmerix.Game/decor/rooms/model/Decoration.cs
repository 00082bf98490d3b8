/*
 * Holds the state of one piece, namely whether it is bought, which looks are owned and which is
 * chosen, and moves it through buying and restyling. SelectDecor hands a locked piece to the
 * unlock panel and a bought one with several looks to the look panel. selectThisVariation tries a
 * look on; then unlockAndApplyCurrentVariation keeps it, or revertSelected returns to
 * prevVaration. getJson and setJson carry the state to and from the save.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Decor;

/// <summary>A piece of a room: bought once, and then shown in one of its looks.</summary>
public sealed partial class Decoration : Node
{
    public const int NoLook = -1;

    /// <summary>The look that a cancelled choice goes back to.</summary>
    private int prevVaration;

    public PiecePlan Plan { get; }
    public IReadOnlyList<Variation> variations { get; }
    public Decoration? dependantDecor { get; set; }
    public bool IsLocked { get; private set; } = true;
    public bool isAvailable { get; set; }
    public int VariationSelected { get; private set; } = NoLook;

    public ROOM_DECOR_ID decorId => Plan.Id;
    public string name => DecorConstants.getDecorName(decorId);
    public UNLOCK_PRICE price => Plan.Price;
    public string decorIcon => variations[getFreeVariationID()].iconImage;
    public bool IsOnOffer => isAvailable && IsLocked;

    public JsonObject getJson() => new()
    {
        [DecorConstants.isLocked] = IsLocked,
        [DecorConstants.isAvailable] = isAvailable,
        [DecorConstants.variations] = new JsonArray([.. variations.Select(look => look.getJson())]),
        [DecorConstants.variationSelected] = VariationSelected,
    };

    public void setJson(JsonObject jb)
    {
        IsLocked = jb.GetBool(DecorConstants.isLocked);
        isAvailable = jb.GetBool(DecorConstants.isAvailable);
        // Zip stops at the shorter list, so looks that the save doesn't have yet keep the locked
        // state they start with.
        foreach (var (look, saved) in variations.Zip(jb.GetArray(DecorConstants.variations)))
            look.setJson(saved as JsonObject ?? []);

        VariationSelected = jb.GetInt(DecorConstants.variationSelected);
        // An index outside the list, such as 3 for 3 looks, becomes no look for a locked piece and
        // the free look for a bought one.
        if (VariationSelected < 0 || VariationSelected >= variations.Count)
            VariationSelected = IsLocked ? NoLook : getFreeVariationID();
        prevVaration = Math.Max(VariationSelected, 0);
    }

    public bool canTakInput() => canBeAvailableToUnlock() && (!IsLocked || isAvailable);

    /// <summary>
    /// A piece that depends on nothing passes; otherwise the other piece must have been bought.
    /// </summary>
    public bool canBeAvailableToUnlock() => dependantDecor is not { IsLocked: true };

    /// <summary>
    /// Needs a chosen look: with NoLook the index is -1 and the list throws.
    /// </summary>
    public Variation getSelectedVariation() => variations[VariationSelected];

    /// <summary>
    /// Looks of "2 TICKETS", "FREE" and "VIDEO" give 1. Without a free look FindIndex returns -1,
    /// which is raised to 0, the first look.
    /// </summary>
    public int getFreeVariationID() => Math.Max(0, Array.FindIndex(Plan.Looks, look => look.type == UNLOCK_TYPE.FREE));

    public int MaxVariations() => variations.Count;

    public int VariationsUnlocked() => variations.Count(look => !look.IsLocked);

    /// <summary>A tap on the piece or its marker.</summary>
    public void SelectDecor()
    {
        if (!canTakInput())
        {
            if (DecorManager.checkMode)
                MessegePopup.openMessegePopup($"{DecorConstants.Decor_Unlock_Messege.TrimEnd()} {name}");
        }
        else if (IsLocked)
        {
            DecorUnlockUiManager.Instance.setData(this);
        }
        else
        {
            getSelectedVariation().doScaleOnSelection();
            if (variations.Count > 1)
                VariationUnlockManager.Instance.setData(this, cancelOnOutside: true);
        }
    }

    /// <summary>Tries a look on.</summary>
    public void selectThisVariation(int variation)
    {
        DecorManager.Play(DECOR_SOUND.Bubble);
        // An owned look is remembered, a locked one is not. From owned look 0, trying locked look
        // 1 and then locked look 2 leaves prevVaration at 0.
        if (VariationSelected != NoLook && !getSelectedVariation().IsLocked)
            prevVaration = VariationSelected;
        VariationSelected = variation;
        showDecor();
        getSelectedVariation().startSelectedCorutine(variations.Count > 1);
    }

    public void revertSelected()
    {
        variations.ElementAtOrDefault(VariationSelected)?.startSelectedCorutine(false);
        if (VariationSelected == prevVaration)
            return;
        VariationSelected = prevVaration;
        showDecor();
    }

    public void unlockThisDecor()
    {
        // The lock, the choice and the points are settled before the save. The look is also
        // unlocked before selectThisVariation, which therefore records it as the one to go back
        // to.
        IsLocked = false;
        VariationSelected = getFreeVariationID();
        getSelectedVariation().IsLocked = false;
        getSelectedVariation().addPoints();
        DecorManager.Instance.saveData();
        selectThisVariation(VariationSelected);
        Celebrate();
    }

    /// <summary>Keeps the look that is tried on, which is paid for by now.</summary>
    public void unlockAndApplyCurrentVariation()
    {
        // Once the two are equal, a later revertSelected just stops the pulse and leaves the look
        // in place.
        prevVaration = VariationSelected;
        getSelectedVariation().unlockAndApplyCurrentVariation();
        showDecor();
        Celebrate();
    }

    private void Celebrate()
    {
        playUnlockPartilces();
        var room = DecorManager.Instance;
        CustomAnalytics.Instance.RoomItemDecorated(
            room.Number, room.EnglishName, DecorConstants.getDecorEnglishName(decorId), VariationSelected);
    }
}
