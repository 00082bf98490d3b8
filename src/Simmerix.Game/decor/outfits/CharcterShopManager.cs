/*
 * Keeps two outfits apart: the one on the preview figure (Selected) and the one in the game record
 * (Outfit.Worn). Select and Use both go through Change, which always updates the preview but the
 * record only for an owned piece or one taken off. After a change to the record,
 * AssignSelectedCharacterSprite passes it to AvatarDataManager and saves, and the cards are
 * refreshed from both outfits.
 */
namespace Simmerix.Game.Decor;

/// <summary>The outfit shop, where unlocked pieces are tried on the hostess, bought and worn.</summary>
public sealed partial class CharcterShopManager : Popup
{
    private const int BannerAnimations = 3;

    public static CharcterShopManager? instance { get; private set; }

    public int SelectedPanelNo => Tabs.Selected;

    /// <summary>The pieces on the preview figure, whose cards carry the tick.</summary>
    public Outfit Selected => mainCharacter.Outfit;

    private Animator CharacterAnimator => mainCharacter.Animator;

    public void ResetPopUp()
    {
        // Drops pieces that were only tried on. It comes before SetCharacterInfo, which places the
        // ticks by the preview.
        mainCharacter.Outfit = Outfit.Worn;
        AssignSelectedCharacterSprite();
        SetCharacterInfo();
        SetCharacterAnim();
    }

    /// <summary>
    /// Calls SetPanel directly, because ActivePanel would click and would return early for the tab
    /// already selected.
    /// </summary>
    public void OpenCharcterPanelWithoutSound() => SetPanel(SelectedPanelNo);

    public void ActivePanel(int panelNo)
    {
        if (panelNo == SelectedPanelNo)
            return;
        MapPress.Click();
        SetPanel(panelNo);
    }

    public void SetPanel(int panelNo)
    {
        // Compares with the old tab, so it must run before Tabs.Selected changes. The count test
        // builds the cards on first opening, when the tab number may already match.
        if (panelNo != SelectedPanelNo || Cards.Count == 0)
            ListCards(OutfitCategory.All[panelNo]);
        Tabs.Selected = panelNo;
        SetCharacterInfo();
        List.ScrollTo(0);
    }

    /// <summary>A tap on a card's picture.</summary>
    public void Select(OutfitCategory category, int id)
    {
        MapPress.Click();
        Change(category, id, setId: false);
    }

    /// <summary>A press of a card's use button.</summary>
    public void Use(OutfitCategory category, int id)
    {
        MapPress.Click();
        SoundManager.Instance.PlaySound(SoundId.COIN_ADD_SOUND);
        Change(category, id, setId: true);
    }

    /// <summary>Tries a piece on and, with <paramref name="setId"/>, wears it if it is owned.</summary>
    public void Change(OutfitCategory category, int id, bool setId)
    {
        var card = category.Cards[id];
        if (!card.IsUnlocked())
            return;

        // A second tap on the hat or goggles being previewed removes them: with hat 3 on, tapping
        // 3 gives -1. Dresses and hair can only be replaced, and the use button never removes.
        var takesOff = category.ComesOff && !setId && Selected[category] == id;
        mainCharacter.Outfit = Selected.With(category, takesOff ? OutfitCategory.Nothing : id);
        if (takesOff || (setId && card.Purchased))
        {
            // Reads the id back from the preview, so a removal records Nothing and a purchase or
            // use records the new id.
            category.SetWorn(Selected[category]);
            AssignSelectedCharacterSprite();
        }

        SetCharacterInfo();
        SetCharacterAnim();
    }

    public void HomePressed() => GameManager.Instance?.CloseCharcterShopPanel();

    protected override void OnEnable() => SporserAdAnimator.Set("AnimId", Stage.Random.Between(0, 99) % BannerAnimations);

    private void SetCharacterInfo()
    {
        foreach (var card in Cards)
            card.Refresh(Selected);
    }

    private void AssignSelectedCharacterSprite()
    {
        // Taken from the record and not from the preview, so a piece that is only being tried on
        // stays inside the shop.
        var (dress, hair, hat, goggles) = Outfit.Worn;
        AvatarDataManager.Instance.ChangeDress(dress, hair, hat, goggles);
        ChefEffect.Play();
        GameData.Instance.saveData();
    }

    private void SetCharacterAnim() => CharacterAnimator.Trigger(Stage.Random.Between(0, 999) % 2 == 1 ? "Clap" : "Hi");
}
