namespace Simmerix.Engine;

/// <summary>What the framework's vectors lack.</summary>
public static class Vectors
{
    /// <summary>A step of at most <paramref name="distance"/> toward a target, never past it.</summary>
    public static Vector2 MovedToward(this Vector2 from, Vector2 target, float distance)
    {
        var remaining = Vector2.Distance(from, target);
        return remaining <= distance ? target : Vector2.Lerp(from, target, distance / remaining);
    }
}
