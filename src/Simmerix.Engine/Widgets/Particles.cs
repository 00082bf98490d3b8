namespace Simmerix.Engine;

/// <summary>What an emitter throws out. Speeds are pixels a second, angles degrees clockwise from straight up.</summary>
public sealed record ParticleStyle
{
    public required string Picture { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when play begins.</summary>
    public int Burst { get; init; }

    public float Life { get; init; } = 1;
    public float Speed { get; init; } = 60;
    public float Angle { get; init; }
    public float Spread { get; init; } = 30;
    public float Gravity { get; init; }

    /// <summary>The fastest turning, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The scale at birth and at death.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}

/// <summary>An emitter. Each particle's path follows from its number and age alone, so nothing is simulated or stored.</summary>
public class Particles(ParticleStyle style) : Node
{
    private const float FadeIn = 0.1f;
    private const float FadeOut = 0.4f;

    private static int plays;

    private readonly Picture picture = Stage.Content.Picture(style.Picture);
    private double startedAt = double.NegativeInfinity;
    private double stoppedAt = double.NegativeInfinity;
    private int seed;

    /// <summary>Runs whatever the time scale.</summary>
    public bool Unscaled { get; init; }

    public bool IsPlaying => style.Rate > 0 ? Now < stoppedAt : Now < startedAt + style.Life;

    private double Now => Unscaled ? Stage.Time.UnscaledNow : Stage.Time.Now;

    /// <summary>Starts afresh, unless a steady stream is already running.</summary>
    public void Play()
    {
        if (style.Rate == 0 || !IsPlaying)
            (startedAt, stoppedAt, seed) = (Now, double.PositiveInfinity, ++plays);
    }

    /// <summary>Emits no more; what is in the air lives out its life.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Now);

    protected internal override void OnDraw(DrawList list)
    {
        if (Now > stoppedAt + style.Life)
            return;
        var elapsed = Now - startedAt;
        for (var i = 0; i < style.Burst && elapsed < style.Life; i++)
            DrawParticle(list, ~i, (float)elapsed);

        var born = Math.Min(elapsed, stoppedAt - startedAt) * style.Rate;
        for (var i = (int)Math.Max(0, Math.Ceiling((elapsed - style.Life) * style.Rate)); i < born; i++)
            DrawParticle(list, i, (float)(elapsed - i / style.Rate));
    }

    private void DrawParticle(DrawList list, int number, float age)
    {
        var t = age / style.Life;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Angle + (Noise(0) - 0.5f) * style.Spread));
        var position = new Vector2(Noise(1) - 0.5f, Noise(2) - 0.5f) * style.Area
            + new Vector2(sin, -cos) * style.Speed * (0.6f + 0.8f * Noise(3)) * age
            + new Vector2(0, style.Gravity * age * age / 2);
        var scale = float.Lerp(style.Size.X, style.Size.Y, t) * (0.8f + 0.4f * Noise(4));
        var turn = (2 * Noise(5) - 1) * style.Spin * (age + 1);
        var color = style.Colors[(int)(Noise(6) * style.Colors.Count)];
        var alpha = Math.Clamp(MathF.Min(t / FadeIn, (1 - t) / FadeOut), 0, 1);
        list.AddPicture(picture, Compose(position, new Vector2(scale), turn), color.WithAlpha(color.A * alpha));

        float Noise(int trait) => Scatter.Unit((seed * 8191 + number) * 8 + trait);
    }
}
