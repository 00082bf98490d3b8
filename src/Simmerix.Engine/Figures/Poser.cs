/*
 * Turns a figure's clips into a Pose for each part they move. The constructor binds track names to
 * parts, so the figure must have its parts before it creates a Poser. Figure.OnDraw calls Pose,
 * which resets the parts and layers the fading, playing and ambient clips on them. FigurePart then
 * reads its Pose for its drawn matrix and colour, as children are visited after OnDraw.
 */
namespace Simmerix.Engine;

/// <summary>How far the clips have moved a part from its rest.</summary>
internal record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    /// <summary>
    /// Zero for what clips add to, one for what they multiply.
    /// </summary>
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, 1);
}

/// <summary>Works out the poses of a figure's parts. It runs only when the figure is drawn.</summary>
internal sealed class Poser
{
    private static int figures;

    private readonly Figure figure;
    /// <summary>
    /// Keyed by identity, so Apply needs the very Clip objects held by the rig.
    /// </summary>
    private readonly Dictionary<Clip, Track[]> tracks = new(ReferenceEqualityComparer.Instance);

    // Keeps a row of like figures from breathing and blinking as one.
    private readonly float phase = Scatter.Unit(++figures) * 60;

    public Poser(Figure figure)
    {
        this.figure = figure;
        foreach (var clip in figure.Rig.Clips.Values)
            tracks[clip] = [.. clip.Tracks.Select(track => Bind(track.Key, track.Value))];
    }

    private enum Property { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }

    public void Pose()
    {
        // Leaving before the reset also keeps poses that an outer figure's tracks gave these
        // parts.
        if (tracks.Count == 0)
            return;
        // Apply builds on the pose it finds, so without this reset movements would pile up from
        // frame to frame.
        for (var i = 0; i < figure.Parts.Count; i++)
            figure.Parts[i].Pose = Engine.Pose.Rest;

        var animator = figure.Animator;
        animator.ChooseFirstState();
        // The weights add up to 1: a Blend of 0.25 takes 0.75 of the old clip and 0.25 of the new.
        Apply(animator.Fading.Clip, animator.Fading.Time, 1 - animator.Blend);
        Apply(animator.Playing.Clip, animator.Playing.Time, animator.Blend);

        var now = phase + (animator.Unscaled ? Stage.Time.UnscaledNow : Stage.Time.Now);
        foreach (var name in figure.Rig.Ambient)
        {
            var clip = figure.Rig.Clips[name];
            Apply(clip, (float)(now % clip.Length), 1);
        }
    }

    private void Apply(Clip? clip, float time, float weight)
    {
        if (clip is null || weight <= 0)
            return;
        foreach (var (part, property, keys) in tracks[clip])
        {
            var value = Sample(keys, time);
            // Scale and alpha fade toward 1, not 0: a value of 2 at weight 0.25 multiplies by
            // 1.25.
            var factor = float.Lerp(1, value, weight);
            ref var pose = ref part.Pose;
            pose = property switch
            {
                Property.X => pose with { Offset = pose.Offset + new Vector2(value * weight, 0) },
                Property.Y => pose with { Offset = pose.Offset + new Vector2(0, value * weight) },
                Property.Rotation => pose with { Rotation = pose.Rotation + value * weight },
                Property.Scale => pose with { Scale = pose.Scale * factor },
                Property.ScaleX => pose with { Scale = pose.Scale * new Vector2(factor, 1) },
                Property.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, factor) },
                _ => pose with { Alpha = pose.Alpha * factor },
            };
        }
    }

    // A track of only two keys runs at an even pace, which is what a turning wheel or a drifting cloud needs.
    private static float Sample(float[] keys, float time)
    {
        // Keys alternate time and value, with times ascending. Outside them the first or last
        // value holds.
        if (time <= keys[0])
            return keys[1];
        for (var i = 2; i < keys.Length; i += 2)
        {
            if (time >= keys[i])
                continue;
            // The divisor is above zero, since time lies before this key but not before the
            // previous one. With keys 0, 0, 2, 10, time 0.5 gives t = 0.25 and the value 2.5.
            var t = (time - keys[i - 2]) / (keys[i] - keys[i - 2]);
            return float.Lerp(keys[i - 1], keys[i + 1], keys.Length == 4 ? t : Ease.InOut.Apply(t));
        }

        return keys[^1];
    }

    private Track Bind(string name, float[] keys)
    {
        var dot = name.LastIndexOf('.');
        if (dot < 0 || !Enum.TryParse<Property>(name[(dot + 1)..], ignoreCase: true, out var property))
            throw new ContentException($"The track '{name}' of {figure.Name} names no property");
        // Sample relies on at least one complete pair.
        if (keys.Length == 0 || keys.Length % 2 == 1)
            throw new ContentException($"The track '{name}' of {figure.Name} needs pairs of time and value");
        return new Track(figure.Part(name[..dot]), property, keys);
    }

    private readonly record struct Track(FigurePart Part, Property Property, float[] Keys);
}
