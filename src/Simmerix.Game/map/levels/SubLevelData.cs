/*
 * Shows one level's state in the panel's list and opens its target panel when clicked. OnEnable
 * reads the level's status and selection, and SetLevelData turns them into pictures. OnFrame then
 * follows changes: it plays a pending unlock, moves the selection, and starts the key's flight on
 * the button whose level has just earned one. That flight is shared with LevelManager through the
 * static flags of GameRewardDesigner, and must end in LandKey.
 */
namespace Simmerix.Game.Map;

/// <summary>A level's button: its number or its lock, and a marker for each of its three sub-levels.</summary>
public sealed class SubLevelData : Button
{
    private const float KeyDelay = 0.5f;
    private const float MarkerPitch = 33;

    private readonly int area;
    private readonly LevelManager panel;
    private readonly Sprite background = new();
    private readonly Sprite lockGameObject = Kit.Icon(Icons.Lock, 54).At(0, -6);
    private readonly Node SublevelGameObject = new();
    private readonly Sprite[] Sublevels = [.. Enumerable.Range(0, SubLevelId.PerLevel).Select(_ => new Sprite())];

    /// <summary>The glow of the selected level and the shine of a new one, which few buttons ever need.</summary>
    private Figure? effects;

    /// <summary>
    /// The level counts from zero, and only the label adds one: level 0 reads "1".
    /// </summary>
    public SubLevelData(int area, int level, LevelManager panel)
        : base(120, 120, () => GameManager.Instance!.OpenTargetLevelPanel(level))
    {
        (this.area, levelNumber, this.panel) = (area, level, panel);
        var number = new Label($"{level + 1}", TextStyles.Outlined(50)).At(0, -23);
        this.With(background, lockGameObject, SublevelGameObject.With(number, Kit.Row(MarkerPitch, Sublevels).At(0, 25)));
    }

    public int levelNumber { get; }
    public LEVEL_STATUS levelStatus { get; private set; }
    public bool isSelected { get; private set; }

    private static GameData Player => GameData.Instance;

    /// <summary>
    /// The figure is made on first use and inserted at index 1, just after the background. Reading
    /// this property creates it, so touch it only when there is an effect to play.
    /// </summary>
    private Animator levelAnimator => (effects ??= Insert(1, new Figure("map/levels/effects"))).Animator;

    /// <summary>A level that the daily tasks draw on, once its location has no star left to win.</summary>
    public static bool IsPinkLevel(int level) =>
        TaskDesigner.IsPinkLevel(LevelDesigner.Instance.AreaIndex) && Player.IsHardCodedLevel(level);

    public void ShowLevel() => panel.setItemTobeVisibleInPanel(this);

    /// <summary>
    /// Draws from levelStatus and isSelected as they stand, so both must be set before the call.
    /// </summary>
    public void SetLevelData()
    {
        var (locked, pink) = (levelStatus == LEVEL_STATUS.LOCKED, IsPinkLevel(levelNumber));
        (lockGameObject.Active, SublevelGameObject.Active) = (locked, !locked);
        background.Show((locked, pink, isSelected) switch
        {
            (true, _, _) => "map/levels/tile-locked",
            (_, true, true) => "map/levels/tile-pink-selected",
            (_, true, false) => "map/levels/tile-pink",
            (_, _, true) => "map/levels/tile-selected",
            _ => "map/levels/tile",
        });
        // A locked level skips its markers, since the node that holds them is hidden.
        for (var i = 0; i < Sublevels.Length && !locked; i++)
            Sublevels[i].Show(MarkerOf(i, pink));
    }

    protected override void OnEnable()
    {
        levelStatus = Player.GetLevelStatus(levelNumber);
        // Redraws even if the selection is unchanged, which is how the status just read reaches
        // the screen.
        Select(Player.UserCurrentLevel == levelNumber);
    }

    protected override void OnFrame()
    {
        if (Constant.CurrentState is not (Constant.LEVEL_SCREEN or Constant.START_SCREEN))
            return;
        if (levelStatus == LEVEL_STATUS.GOING_TO_UNLOCKED && panel.Scale == Vector2.One)
            UnlockLevel();
        else if (isSelected != (Player.UserCurrentLevel == levelNumber))
            Select(!isSelected);

        // Four things must agree before a key flies: one is waiting, it belongs to this level, its
        // location is the current one, and the game manager is not occupied. Until then the flag
        // stays set and is tested again next frame.
        if (GameRewardDesigner.TransitKey && GameRewardDesigner.levelIndex == levelNumber
            && GameRewardDesigner.areaIndex == LevelDesigner.Instance.AreaIndex && !GameManager.Instance!.IsOccupied)
        {
            Run(CheckKeyTransition(GameRewardDesigner.subLevelIndex));
        }
    }

    private bool HasKey(int subLevel) => LevelDesigner.Instance.IsKeyPresent(area, levelNumber, subLevel);

    private bool IsLocked(int subLevel) => Player.GetSubLevelStatus(levelNumber, subLevel) == LEVEL_STATUS.LOCKED;

    private bool IsWon(int subLevel) => !IsLocked(subLevel) && Player.GetSubLevelStarCount(levelNumber, subLevel) > 0;

    /// <summary>
    /// The first match wins, so a won sub-level shows no key even if it has one; the key matters
    /// only for those locked or open.
    /// </summary>
    private string MarkerOf(int subLevel, bool pink) => (IsWon(subLevel), IsLocked(subLevel), HasKey(subLevel)) switch
    {
        (true, _, _) => pink ? "map/levels/won-pink" : "map/levels/won",
        (_, true, true) => "map/levels/locked-key",
        (_, true, false) => "map/levels/locked",
        (_, _, true) => "map/levels/open-key",
        _ => "map/levels/open",
    };

    private void Select(bool selected)
    {
        // The animator is touched only on a real change, so a button that is never selected makes
        // no effects figure here.
        if (selected != isSelected)
            levelAnimator.Set("IsSelected", selected);
        isSelected = selected;
        SetLevelData();
    }

    private void UnlockLevel()
    {
        // Leaving GOING_TO_UNLOCKED keeps the next frame from unlocking again. The tile needs no
        // redraw, as SetLevelData only tells locked from not locked.
        levelStatus = LEVEL_STATUS.UNLOCKED_NOT_PLAYED;
        Player.setLevelStatus(levelNumber, levelStatus);
        levelAnimator.Trigger("Shine");
        this.Punch(0.2f, seconds: 0.6f);
    }

    /// <summary>
    /// While the key is in flight the counter shows one fewer: with 5 of 8 won it reads 4/8, and
    /// LandKey makes it 5/8.
    /// </summary>
    private IEnumerable<Wait> CheckKeyTransition(int subLevel)
    {
        // Cleared first, or OnFrame would start another flight on a later frame.
        GameRewardDesigner.TransitKey = false;
        try
        {
            // With nothing to fly, the break still passes through the finally block, so the
            // withheld key is counted at once.
            if (!IsWon(subLevel) || !HasKey(subLevel))
                yield break;
            panel.ShowCurrentLevel();
            yield return Wait.Seconds(KeyDelay);
            foreach (var wait in GameManager.Instance!.TransitKey(Sublevels[subLevel].WorldPosition))
                yield return wait;
        }
        finally
        {
            // Hiding the list ends the flight, and the map refuses every tap for as long as this flag is set.
            GameRewardDesigner.TransitingKey = false;
            panel.LandKey();
        }
    }
}
