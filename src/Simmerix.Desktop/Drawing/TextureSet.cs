namespace Simmerix.Desktop;

/// <summary>One picture or text at each scale at which it has been rasterised.</summary>
internal sealed class TextureSet : IDisposable
{
    // A scale that is only passed through, as by a growing popup, is not worth a texture of its own.
    private const int FramesUntilSettled = 8;

    private readonly List<Slot> slots = [];

    public long LastUsed { get; set; }
    public long Bytes { get; private set; }
    public bool IsEmpty => slots.Count == 0;

    /// <summary>The slot for a scale, once that scale has been asked for in several frames running.</summary>
    public Slot? Settled(float scale, long frame)
    {
        var slot = SlotFor(scale);
        if (slot.LastAsked != frame)
            (slot.Streak, slot.LastAsked) = (slot.LastAsked == frame - 1 ? slot.Streak + 1 : 1, frame);
        return slot.Streak >= FramesUntilSettled ? slot : null;
    }

    public Slot SlotFor(float scale)
    {
        foreach (var slot in slots)
        {
            if (slot.Scale == scale)
                return slot;
        }

        slots.Add(new Slot(scale));
        return slots[^1];
    }

    public Texture? Nearest(float scale)
    {
        var (nearest, distance) = ((Texture?)null, float.PositiveInfinity);
        foreach (var slot in slots)
        {
            if (slot.Texture is not null && MathF.Abs(MathF.Log(slot.Scale / scale)) is var apart && apart < distance)
                (nearest, distance) = (slot.Texture, apart);
        }

        return nearest;
    }

    /// <summary>
    /// Stores a texture, and lets go of those at scales not asked for since <paramref name="staleBefore"/>: they go to
    /// <paramref name="letGo"/>, since the frame under way may have drawn one of them as the nearest.
    /// </summary>
    public void Fill(Slot slot, Texture texture, long staleBefore, List<Texture> letGo)
    {
        foreach (var stale in slots.FindAll(other => other.Texture is not null && other.LastAsked < staleBefore))
        {
            Bytes -= stale.Texture!.Bytes;
            letGo.Add(stale.Texture);
            slots.Remove(stale);
        }

        slot.Texture = texture;
        Bytes += texture.Bytes;
    }

    public void Dispose() => slots.ForEach(slot => slot.Texture?.Dispose());

    internal sealed class Slot(float scale)
    {
        public float Scale { get; } = scale;
        public Texture? Texture { get; set; }
        public RasterJob? Job { get; set; }
        public bool Hurried { get; set; }
        public long LastAsked { get; set; }
        public int Streak { get; set; }
    }
}
