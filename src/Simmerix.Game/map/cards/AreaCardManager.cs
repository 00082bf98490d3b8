/*
 * Decides whether a location's card shows its progress or its lock, and celebrates a new opening.
 * OnEnable reads the player's data and opens the card at once if its celebration is over;
 * otherwise the card looks locked. OnFrame then starts the celebration of an unlocked card, and
 * PlayEffect opens it after a delay. Presses go by isUnlocked, so the card already works while it
 * still shows its lock.
 */
namespace Simmerix.Game.Map;

/// <summary>A location's card: its keys and stars, or its lock. A newly opened one is celebrated once.</summary>
public sealed partial class AreaCardManager : Button
{
    private const float CelebrationDelay = 1;

    private bool isUnlocked;
    private bool isUnlockedEffectPlayed;

    public int areaIndex { get; }

    private static GameData Player => GameData.Instance;
    private static LevelDesigner Levels => LevelDesigner.Instance;

    public void OpenPressed()
    {
        if (isUnlocked)
            GameManager.Instance!.OpenArea(areaIndex);
        else
            GameManager.Instance!.ExplainLockedLocation(areaIndex);
    }

    public void Unlock()
    {
        ShowLook(open: true);
        keyText.Text = $"{Levels.GetAreaWinKeyCount(areaIndex)}/{Levels.GetAreaMaxKeyCount(areaIndex)}";
        var (stars, all) = (Player.GetAreaStarCount(areaIndex), Player.GetAreaMaxStarCount(areaIndex));
        (ProressGameObject.Active, ProressCompletedGameObject.Active) = (stars < all, stars >= all);
        starText.Text = $"{stars}/{all}";
        bar.setCurrentWidth(stars, all);
    }

    public void PlayEffect()
    {
        SoundManager.Instance.PlaySound(SoundId.UNLOCK_SOUND);
        Unlock();
        SoundManager.Instance.PlaySound(SoundId.CHEER_UP_SOUND);
        UnlockEffect.Play();
        this.Punch(0.08f, seconds: 0.6f);
    }

    protected override void OnEnable()
    {
        var openCards = Player.GetUnlockedAreaCardCount();
        isUnlocked = Player.IsAreaUnlocked(areaIndex);
        // The first location has nothing to celebrate, and the second skips it once more than two
        // cards are open.
        isUnlockedEffectPlayed = areaIndex == 0 || (areaIndex == 1 && openCards > 2) || Player.IsAreaUnlockEffectShown(areaIndex);
        if (isUnlocked && isUnlockedEffectPlayed)
        {
            Unlock();
            return;
        }

        ShowLook(open: false);
        // With two cards open, area 2 says what it needs and area 3 just says that it is locked.
        ImmidiateDescText.Active = areaIndex == openCards;
        lockedText.Active = !ImmidiateDescText.Active;
        if (ImmidiateDescText.Active)
            ImmidiateDescText.Text = WhatItTakes();
    }

    protected override void OnFrame()
    {
        ShowGround();
        if (!isUnlocked || isUnlockedEffectPlayed)
            return;
        // Marked and saved before the delay, so that later frames do not start the celebration
        // again.
        isUnlockedEffectPlayed = true;
        Player.setAreaUnlockEffectShown(areaIndex);
        Player.saveData();
        GameManager.Instance!.SetAreaBackGroung(areaIndex);
        After(CelebrationDelay, PlayEffect);
    }

    private string WhatItTakes()
    {
        if (areaIndex >= QuiboConstant.MaxAreaOpen)
            return StringConstant.Coming_Soon;
        // Keys still missing in the location before this one: 37 won of 40 puts 3 in place of the
        // "00".
        var missing = Levels.GetAreaMaxKeyCount(areaIndex - 1) - Levels.GetAreaWinKeyCount(areaIndex - 1);
        return StringConstant.Need_more_mittens_to_unlock.Replace("00", $"{missing}");
    }
}
