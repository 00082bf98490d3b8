namespace Simmerix.Game.Play;

/// <summary>A customer as it is drawn, standing on the counter's far edge: one rig, with a sheet for each kind.</summary>
public sealed class CustomerFigure : Figure
{
    private const string Mood = "CustomerMood";
    private const float BlinkSpeed = 0.1f;
    private const float BlinkSeconds = 0.3f;

    private static readonly string[] Sheets = ["boy", "girl", "man", "granny", "grandpa", "teen"];
    private static readonly Color[] TintColor = [Color.White, Color.Rgb(0xd9c2a6)];

    public CustomerFigure(CUSTOMER_IDS kind) : base("people/customer/guest", $"people/customers/{Sheets[(int)kind]}") =>
        Animator.OnExit("cheer", EndCheer);

    /// <summary>How long an unhappy customer makes a scene before leaving.</summary>
    public float AngryReactionSeconds => Animator.ClipLength("tantrum");

    private bool IsCheering => Animator.Get(Mood) == CustomerManager.EXPRESS_HAPPYNESS;

    public void Show(int state, int mood)
    {
        Animator.Set("CustomerState", state);
        // A cheer plays out even when the customer is already on the way.
        if (!IsCheering || mood != CustomerManager.HAPPY)
            Animator.Set(Mood, mood);
    }

    public void Cheer() => Animator.Set(Mood, CustomerManager.EXPRESS_HAPPYNESS);

    public void ReactAngrily()
    {
        Animator.Trigger("Angry");
        Animator.Set("AngryMood", 1);
    }

    public void WearVipSign() => Animator.Set("Vip", true);

    /// <summary>Lifts the forearms by so much depth, over the counter; 0 takes them back behind it.</summary>
    public void RestHands(int lift) => Part("leftHand").Z = Part("rightHand").Z = lift;

    /// <summary>Answers a tap.</summary>
    public void Blink() => Run(Blinking());

    private IEnumerable<Wait> Blinking()
    {
        for (var phase = 1; phase <= MathF.Round(BlinkSeconds / BlinkSpeed); phase++)
        {
            Tint = TintColor[phase % 2];
            yield return Wait.Seconds(BlinkSpeed);
        }
        Tint = Color.White;
    }

    // A mood that fell during the cheer stays as it is.
    private void EndCheer()
    {
        if (IsCheering)
            Animator.Set(Mood, CustomerManager.HAPPY);
    }
}
