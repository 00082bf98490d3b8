namespace Simmerix.Game.Play;

/// <summary>The recipe book: the level's dishes on the left page, and how the chosen one is made on the right.</summary>
public sealed class RecBookManager : Popup
{
    private const float PageX = 270;
    private const float PageSetUpSeconds = 0.1f;

    private readonly List<RECEIPE_ID> LevelRecipeIds = [];
    private const float ListTop = -174;

    // The arrow has the room beneath the list.
    private readonly ScrollList leftSideRecPanel = new(430, 432 - ScrollHint.Gutter);
    private readonly Node page = new Node().At(PageX, 0);

    public RecBookManager()
    {
        ShutButton = IconButton.Close(CloseRecipeBook).At(546, -290);
        Window.With(
            new Sprite("ui/level/book"),
            new Ribbon(() => StringConstant.RECIPES, 420, Tone.Teal).At(-PageX, -226),
            leftSideRecPanel.At(-PageX, ListTop + leftSideRecPanel.Size.Y / 2),
            new ScrollHint(leftSideRecPanel),
            page,
            ShutButton);
    }

    public static RecBookManager Instance => UIManager.Instance.RecipeBook;

    public IconButton ShutButton { get; }

    /// <summary>The recipe whose page is open.</summary>
    public RECEIPE_ID RecId { get; private set; } = RECEIPE_ID.NONE;

    private static ref RECEIPE_ID Choice => ref Constant.CurrentSelectedRecipe[LevelDesigner.Instance.AreaIndex];

    public void Reset() => LevelRecipeIds.Clear();

    public bool IsPresentItemInList(RECEIPE_ID recId) => LevelRecipeIds.Contains(recId);

    public void AddReceipeToList(RECEIPE_ID recId)
    {
        if (!IsPresentItemInList(recId))
            LevelRecipeIds.Add(recId);
    }

    /// <summary>Lists the level's recipes, and has the book open at the first that is ordered.</summary>
    public void setList()
    {
        leftSideRecPanel.Clear();
        foreach (var recipe in LevelRecipeIds.Order())
            leftSideRecPanel.Append(new RecipeListItemInfo(recipe, this), RecipeListItemInfo.Pitch);
        if (LevelRecipeIds is [var first, ..])
            Choice = first;
    }

    /// <param name="addDelay">Let the level run for a moment, as a page chosen by hand sets itself up.</param>
    public void SetRecipeId(RECEIPE_ID recId, bool addDelay = false)
    {
        if (addDelay)
            Run(AddDelay());
        RecId = Choice = recId;
        page.DestroyChildren();
        page.Add(new RecipePage(recId));
        foreach (var entry in leftSideRecPanel.Content.Children.OfType<RecipeListItemInfo>())
        {
            entry.isSelected = entry.RecId == recId;
            if (entry.isSelected)
                leftSideRecPanel.Reveal(entry);
        }
    }

    public void CloseRecipeBook()
    {
        if (Constant.CurrentState != Constant.RECBOOK_SCREEN)
            return;
        Stage.Time.Scale = 1;
        Click.Play();
        UIManager.Instance.OncloseRecipeBookScreen();
        Constant.CurrentState = Constant.GAMEPLAY;
    }

    protected override void OnEnable() => SetRecipeId(Choice);

    private static IEnumerable<Wait> AddDelay()
    {
        Stage.Time.Scale = 1;
        yield return Wait.Seconds(PageSetUpSeconds);
        // A book closed meanwhile has given the level its time back, which must stay so.
        if (Constant.CurrentState == Constant.RECBOOK_SCREEN)
            Stage.Time.Scale = 0;
    }
}
