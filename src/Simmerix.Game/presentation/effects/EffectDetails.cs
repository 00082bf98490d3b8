namespace Simmerix.Game.Presentation;

/// <summary>One flight: a glowing icon and its label on the way to a counter.</summary>
public sealed class EffectDetails : Node
{
    private const float PopSeconds = 0.2f;

    private static readonly Dictionary<EFFECT_TYPE, string> iconSprites = new()
    {
        [EFFECT_TYPE.COINS] = "ui/icons/coin",
        [EFFECT_TYPE.GEMS] = "ui/icons/gem",
        [EFFECT_TYPE.SUPPLY] = "ui/icons/supply",
        [EFFECT_TYPE.ENERGY] = "ui/icons/supply",
        [EFFECT_TYPE.DISH] = "ui/icons/dish",
        [EFFECT_TYPE.HEART] = "ui/icons/heart",
        [EFFECT_TYPE.LOLLIPOP] = "ui/icons/lollipop",
    };

    private static readonly TextStyle Amount =
        new(32, Color.White) { Outline = Color.Rgb(0x4a2a1c), OutlineWidth = 4, Shadow = 2 };

    private readonly Arc arc;
    private readonly long startFrame = Stage.Time.Frame;
    private float elapsedTime;
    private float progress;

    /// <param name="known">False for a kind that its scene does not fly: it shows no icon and is not credited.</param>
    public EffectDetails(EFFECT_TYPE type, string val, Arc arc, IEffectListner? listener, bool known = true)
    {
        (Type, Listener, IsKnown, this.arc, Position) = (type, listener, known, arc, arc.Start);
        Add(new Halo());
        if (known)
            Add(new Sprite(iconSprites[type]).FitInto(56));
        Add(new Label(val.Length > 0 ? "+" + val : " ", Amount).Aligned(TextAlign.Left).At(32, 0));
        Scale = new Vector2(0.4f);
    }

    public EFFECT_TYPE Type { get; }
    public IEffectListner? Listener { get; }
    public bool IsKnown { get; }

    /// <summary>The amount to credit on arrival.</summary>
    public int Money { get; init; }

    /// <summary>What the flight is counted as in every save until it lands.</summary>
    public Unlanded.Parcel? Parcel { get; set; }

    /// <summary>Arrived, and credited or about to be.</summary>
    public bool HasLanded { get; internal set; }

    /// <summary>A flight rests where it began until the next frame.</summary>
    public bool IsUnderWay => Stage.Time.Frame > startFrame;

    public float DistanceLeft => Vector2.Distance(Position, arc.End);

    /// <summary>Covers a growing share of the remaining way: all of it after <paramref name="longest"/> seconds.</summary>
    public void Advance(float seconds, float longest)
    {
        progress = float.Lerp(progress, 1, Math.Min(elapsedTime / longest, 1));
        elapsedTime += seconds;
        Position = arc.At(progress);
    }

    protected override void OnCreate() => this.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
}
