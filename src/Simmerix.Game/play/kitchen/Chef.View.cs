namespace Simmerix.Game.Play;

// The chef's figure, the dishes on its two bones, and what he tells its animator.
public sealed partial class Chef
{
    private const int IdleVariants = 4;
    private const int WalkVariants = 2;
    private const int ServeVariants = 2;

    /// <summary>From the palm up to the middle of a dish.</summary>
    private const float DishLift = 33;

    /// <summary>The animator states that play once at the end of the queue, with the chef state that each belongs to.</summary>
    private static readonly (string Name, int State)[] Gestures =
        [("shrug", NOWORK), ("bow", SERVE), ("voila", SERVE), ("throw", THROW_DISH)];

    private readonly Figure figure;
    private readonly RecipeHandler leftHandRecipeHandler;
    private readonly RecipeHandler rightHandRecipeHandler;

    public Chef()
    {
        figure = Add(new Figure("people/chef/chef"));
        leftHandRecipeHandler = AddDishView("Left Dish");
        rightHandRecipeHandler = AddDishView("Right Dish");
        CheftAnimStart.Attach(chefAnimator, this);
        MumbrelSoundBehavior.Attach(chefAnimator);
        foreach (var gesture in Gestures)
            chefAnimator.OnExit(gesture.Name, () => OnGestureLeft(gesture.State));
    }

    public Animator chefAnimator => figure.Animator;

    public void SetWinAnim(bool emptyHands)
    {
        if (emptyHands)
            StopWorking();
        chefAnimator.Set("ChefState", HAPPY);
    }

    public void SetLooseAnim()
    {
        StopWorking();
        chefAnimator.Set("ChefState", ANGRY);
        chefAnimator.Trigger("Angry");
    }

    /// <summary>Ends the no-work, serve or throw gesture, unless a tap has sent him on his way meanwhile.</summary>
    public void AferNoWorkAnim()
    {
        if (!move && State is NOWORK or SERVE or THROW_DISH)
            RestOrGoOn();
    }

    private bool IsLevelOver => chefAnimator.Get("ChefState") is HAPPY or ANGRY;

    private RecipeHandler AddDishView(string bone) =>
        figure.Part(bone).Add(new RecipeHandler().At(0, -DishLift).Inactive());

    private void Face(float scaleX)
    {
        Scale = new(scaleX, CheflocalScale);
        // Only he is mirrored: a dish must look as it does in the order, and a question mark must stay one.
        var readable = new Vector2(MathF.Sign(scaleX), 1);
        leftHandRecipeHandler.Scale = rightHandRecipeHandler.Scale = figure.Part("question").Scale = readable;
    }

    private void OnGestureLeft(int gesture)
    {
        if (State == gesture)
            AferNoWorkAnim();
    }

    private void PlayGesture(int gesture)
    {
        State = gesture;
        if (gesture == SERVE)
            chefAnimator.Set("ServeId", Stage.Random.Range(0, ServeVariants));
        chefAnimator.Set("ChefState", gesture);
    }

    private void SetHeroAnim(int? idleVariant = null)
    {
        // The end of a gesture that the level's end cut short must not wipe the joy or the gloom off his face.
        if (!AllowAction || IsLevelOver)
            return;
        chefAnimator.Set("ChefState", State);
        chefAnimator.Set("IdleId", idleVariant ?? Stage.Random.Range(0, IdleVariants));
        chefAnimator.Set("WalkId", Stage.Random.Range(0, WalkVariants));
        RefreshDishes();
    }

    private void StopWorking()
    {
        chefQueueObjectsList.Clear();
        move = false;
        leftHandObject.reset();
        rightHandObject.reset();
        leftHandRecipeHandler.Reset();
        rightHandRecipeHandler.Reset();
        RefreshDishes();
    }

    private void RefreshDishes()
    {
        chefAnimator.Set("LeftHandId", (int)leftHandObject.getReceipeId());
        chefAnimator.Set("RightHandId", (int)rightHandObject.getReceipeId());
        ShowHeldDishes();
        leftHandRecipeHandler.RecObject = leftHandObject;
        rightHandRecipeHandler.RecObject = rightHandObject;
    }

    private void ShowHeldDishes()
    {
        leftHandRecipeHandler.Active = !leftHandObject.IsEmpty();
        rightHandRecipeHandler.Active = !rightHandObject.IsEmpty();
    }
}
