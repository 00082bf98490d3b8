namespace Simmerix.Engine;

/// <summary>The tweens of a node. Each starts from the current value and ends exactly on its target.</summary>
public static class Tweens
{
    private const float PunchSwings = 1.5f;

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Between(node, nameof(node.Scale), () => node.RestScale, scale, seconds, Vector2.Lerp, value => node.Scale = value);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Between(node, nameof(node.Position), () => node.Position, position, seconds, Vector2.Lerp,
            value => node.Position = value);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        Between(node, nameof(node.Position), () => node.WorldPosition, position, seconds, Vector2.Lerp,
            value => node.WorldPosition = value);

    /// <summary>Moves in arcs that rise <paramref name="height"/> pixels over the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float seconds, int jumps = 1)
    {
        return Between(node, nameof(node.Position), () => node.Position, position, seconds, Arc, value => node.Position = value)
            .Eased(Ease.Linear);

        Vector2 Arc(Vector2 from, Vector2 to, float t)
        {
            var hop = t * jumps % 1;
            return Vector2.Lerp(from, to, t) - new Vector2(0, 4 * height * hop * (1 - hop));
        }
    }

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Between(node, nameof(node.Rotation), () => node.Rotation, degrees, seconds, float.Lerp, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Between(node, nameof(node.Alpha), () => node.Alpha, alpha, seconds, float.Lerp, value => node.Alpha = value);

    public static Tween TintTo(this Node node, Color tint, float seconds) =>
        Between(node, nameof(node.Tint), () => node.Tint, tint, seconds, Color.Lerp, value => node.Tint = value);

    /// <summary>Tweens any number for as long as the node lives.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> set) =>
        Between(node, null, () => from, to, seconds, float.Lerp, set);

    public static Tween Punch(this Node node, float amount, float seconds = 0.3f) => node.Punch(new Vector2(amount), seconds);

    /// <summary>
    /// A springy swell of the scale. Punches add up, and the last one leaves the node exactly at rest. Ask
    /// <see cref="Node.IsPunching"/> whether one plays: the scale equals the rest scale at moments in between.
    /// </summary>
    public static Tween Punch(this Node node, Vector2 amount, float seconds = 0.3f)
    {
        var applied = Vector2.Zero;
        node.BeginPunch();
        return new Tween(node, null, seconds, () => Swell) { Cleanup = Settle }.Eased(Ease.Linear);

        void Swell(float t)
        {
            var offset = amount * MathF.Sin(t * PunchSwings * MathF.Tau) * (1 - t) * (1 - t) * 1.3f;
            node.ShiftPunch(offset - applied);
            applied = offset;
        }

        void Settle()
        {
            node.ShiftPunch(-applied);
            node.EndPunch();
        }
    }

    public static void KillTweens(this Node node)
    {
        foreach (var tween in Stage.Scheduler.Tweens)
        {
            if (tween.Owner == node)
                tween.Kill();
        }
    }

    private static Tween Between<T>(
        Node node, string? channel, Func<T> current, T target, float seconds, Func<T, T, float, T> mix, Action<T> set) =>
        new(node, channel, seconds, () =>
        {
            var start = current();
            return t => set(t == 1 ? target : mix(start, target, t));
        });
}
