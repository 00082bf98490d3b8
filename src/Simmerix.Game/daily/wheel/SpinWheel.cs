namespace Simmerix.Game.Daily;

/// <summary>The turning disc. Slot 0 is under the pointer at rest, and each further slot an eighth of a turn on.</summary>
public sealed class SpinWheel : Sprite
{
    public const int SlotCount = 8;

    private const float AnglePerItem = 360f / SlotCount;
    private const int Turns = 3;
    private const float SecondsPerTurn = 3;
    private const float ArrowKick = -22;

    /// <summary>The powers of the ease curves: the higher, the faster the start and the longer the crawl at the end.</summary>
    private static readonly float[] Slowdowns = [2, 2.5f, 3];

    private readonly FortuneWheel fortuneWheel;
    private readonly Node prizes = new();

    public SpinWheel(FortuneWheel owner)
    {
        fortuneWheel = owner;
        Add(prizes);
    }

    public bool IsSpinning { get; private set; }

    /// <summary>The pointer, which the owner places over the rim.</summary>
    public Sprite Arrow { get; } = new Sprite("daily/wheel/arrow").At(0, -284);

    /// <summary>Counts up each time a peg passes the pointer.</summary>
    private int PegsPassed => (int)(Rotation / AnglePerItem + 0.5f);

    public void ShowPrizes(string disc, bool premium)
    {
        Show(disc);
        prizes.DestroyChildren();
        foreach (var (slot, reward) in DailyAmounts.Shipped.spinWheelRewardData.Index())
        {
            var amount = $"{reward.Amount(premium)}";
            var wedge = prizes.Add(new Node { Rotation = -AnglePerItem * slot }).With(
                Kit.Icon(reward.Prize(premium).Icon, 76).At(0, -184),
                Kit.Outlined(() => amount, 84, 36).At(0, -120));
            if (!FortuneWheel.IsUnlocked(slot))
                wedge.Add(Kit.Icon(Icons.Lock, 38).At(36, -160));
        }
    }

    public void StartSpin(bool Ispremium)
    {
        if (!IsSpinning)
            Run(Turn(Stage.Random.Pick([.. Enumerable.Range(0, SlotCount).Where(FortuneWheel.IsUnlocked)]), Ispremium));
    }

    // Closing the popup abandons a spin, which has then not been used up.
    protected override void OnDisable() => IsSpinning = false;

    private IEnumerable<Wait> Turn(int slot, bool premium)
    {
        const float duration = Turns * SecondsPerTurn;
        IsSpinning = true;
        var (start, target) = (Rotation %= 360, Turns * 360 + AnglePerItem * slot);
        var slowdown = Stage.Random.Pick(Slowdowns);
        for (var elapsed = 0f; elapsed < duration; elapsed += Stage.Time.Delta)
        {
            var pegs = PegsPassed;
            Rotation = float.Lerp(target, start, MathF.Pow(1 - elapsed / duration, slowdown));
            if (PegsPassed != pegs)
                Tick();
            yield return Wait.Frame;
        }
        Rotation = target;
        IsSpinning = false;
        fortuneWheel.ShowResult(slot, premium);
    }

    private void Tick()
    {
        SoundManager.Instance.PlaySound(SoundId.Tap_SOUND);
        Arrow.KillTweens();
        Arrow.Rotation = ArrowKick;
        Arrow.RotateTo(0, 0.18f);
    }
}
