namespace Simmerix.Game.Play;

/// <summary>The bubble that shows the dishes a customer still wants, with its patience bar. It grows from its tail.</summary>
public sealed class OrderIcon : Node
{
    public const int MaxDishes = 3;

    private const float Width = 112;
    private const float RowHeight = 66;
    private const float Padding = 24;
    private const float DishX = 44;
    private const float BarX = 91;
    private const float DishScale = 0.88f;
    private const float PopSeconds = 0.25f;

    /// <summary>An emptied bubble stays this long in a hearts level, so that its heart is seen to leave it.</summary>
    private const float HeartLinger = 0.3f;

    private readonly List<RECEIPE_ID> recipeList = [];
    private readonly RecipeHandler[] recipeHandlerList = new RecipeHandler[MaxDishes];
    private readonly Sprite bubble;

    public OrderIcon()
    {
        Scale = Vector2.Zero;
        bubble = Add(new Sprite("people/order/bubble").At(Width / 2, 0));
        Add(new Sprite("people/order/tail"));
        for (var slot = 0; slot < MaxDishes; slot++)
            recipeHandlerList[slot] = Add(new RecipeHandler().Scaled(DishScale).Inactive());
        progressBar = Add(new VerticalProgressBar());
        Corner = Add(new Node());
    }

    public event Action? Pressed;

    public VerticalProgressBar progressBar { get; }

    /// <summary>The top of the patience bar, where the customer's target icons sit.</summary>
    public Node Corner { get; }

    /// <summary>How many dishes show; 0 while the bubble is away.</summary>
    public int RecipeCount { get; private set; }

    public IEnumerable<RECEIPE_ID> ShownDishes => recipeHandlerList.Take(RecipeCount).Select(view => view.RecObject.id);

    public void SetRecipeList(IEnumerable<RECEIPE_ID> recipes)
    {
        recipeList.Clear();
        recipeList.AddRange(recipes);
        if (recipeList.Count > 0)
            ShowDishes();
        else if (LevelDesigner.Instance.LevelTargetType == LEVEL_TARGET_TYPE.HEART)
            After(HeartLinger, SetToIdol);
        else
            SetToIdol();
        for (var slot = 0; slot < MaxDishes; slot++)
            recipeHandlerList[slot].Active = slot < recipeList.Count;
    }

    public void SetToIdol()
    {
        RecipeCount = 0;
        TapArea = null;
        this.KillTweens();
        this.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
    }

    protected override void OnPress(Vector2 point) => Pressed?.Invoke();

    private void ShowDishes()
    {
        if (RecipeCount == 0)
            this.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        else
            this.Punch(0.1f);
        RecipeCount = recipeList.Count;

        var height = RecipeCount * RowHeight + Padding;
        var top = -height / 2;
        bubble.Size = new Vector2(Width, height);
        TapArea = new Rect(0, top, Width, height);
        Corner.At(BarX, top + 3);
        progressBar.At(BarX, 3).Height = height - 34;
        for (var slot = 0; slot < RecipeCount; slot++)
            recipeHandlerList[slot].At(DishX, top + Padding / 2 - 2 + (slot + 0.5f) * RowHeight).SetRecObject(recipeList[slot]);
    }
}
