using static Simmerix.Game.Play.CustomerManager;

namespace Simmerix.Game.Play;

/// <summary>Someone who walks up to the counter, waits there in a sinking mood, and leaves again.</summary>
public abstract partial class Guest : Node
{
    private const float HappyPercent = 50;
    private const float NormalPercent = 40;
    private const float SadPercent = 10;

    private static readonly Rect Body = new(-68, -200, 136, 226);
    private static readonly Vector2 BubbleAt = new(78, -122);

    protected Guest(CUSTOMER_IDS kind)
    {
        id = kind;
        Figure = Add(new CustomerFigure(kind));
        orderIcon = Add(new OrderIcon { Z = KitchenDepth.Bubbles - KitchenDepth.Customers }.At(BubbleAt));
        orderIcon.Pressed += OnTapped;
    }

    public CUSTOMER_IDS id { get; }

    public CustomerFigure Figure { get; }

    public OrderIcon orderIcon { get; }

    public VerticalProgressBar progressBar => orderIcon.progressBar;

    public int CustomerState { get; private set; } = WALK;

    public int CustomerMood { get; private set; } = HAPPY;

    /// <summary>The seconds of patience that are left.</summary>
    public float CurrentWaitTime { get; set; }

    public float MaxWaitTime { get; private set; }

    protected float PatiencePercent => CurrentWaitTime * 100 / MaxWaitTime;

    public void SetState(int state, int mood)
    {
        (CustomerState, CustomerMood) = (state, mood);
        Figure.Show(state, mood);
    }

    public void SetProgressBarType(int barType, float current, float max)
    {
        progressBar.BarType = barType;
        progressBar.setCurrentWidth(current, max);
    }

    /// <summary>A tap on the guest or its bubble, at any time; see <see cref="IsAtSeat"/>.</summary>
    protected abstract void OnTapped();

    protected override void OnPress(Vector2 point) => OnTapped();

    /// <summary>Lets the bar and the face follow the patience.</summary>
    protected virtual void UpdateProgressBar()
    {
        var (bar, mood) = PatiencePercent switch
        {
            >= HappyPercent => (VerticalProgressBar.GREEN, HAPPY),
            >= NormalPercent => (VerticalProgressBar.YELLOW, NORMAL),
            >= SadPercent => (VerticalProgressBar.RED, SAD),
            _ => (VerticalProgressBar.RED, ANGRY),
        };
        if (mood != CustomerMood)
        {
            progressBar.BarType = bar;
            SetState(CustomerState, mood);
        }
        progressBar.setCurrentWidth(CurrentWaitTime, MaxWaitTime);
    }

    /// <summary>A dish has arrived: it gives back some patience, and delights a guest who is happy.</summary>
    protected void Enjoy(float rewardSeconds)
    {
        CurrentWaitTime = MathF.Min(CurrentWaitTime + rewardSeconds, MaxWaitTime);
        UpdateProgressBar();
        if (CustomerMood == HAPPY)
            Figure.Cheer();
    }
}
