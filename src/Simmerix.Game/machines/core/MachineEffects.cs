namespace Simmerix.Game.Machines;

/// <summary>The punches, rings and working sounds that all machines share.</summary>
public static class MachineEffects
{
    public const float PunchAmount = 0.2f;

    /// <summary>False during a punch, and always for something that the layout has scaled.</summary>
    public static bool IsAtRest(this Node node) => !node.IsPunching && node.RestScale == Vector2.One;

    public static void PunchIfAtRest(this Node node)
    {
        if (node.IsAtRest())
            node.Punch(PunchAmount);
    }

    /// <summary>For a cup or plate, which the layout may draw at any size: it punches unless it is punching already.</summary>
    public static void PunchIfStill(this Node node)
    {
        if (!node.IsPunching)
            node.Punch(PunchAmount);
    }

    /// <summary>Shows the ring, empty, in the colour of cooking or of burning.</summary>
    public static void Begin(this CircularProgressBar ring, int barType)
    {
        ring.Active = true;
        ring.Reset();
        ring.BarType = barType;
    }

    public static void Hide(this CircularProgressBar ring) => ring.Active = false;

    /// <summary>Machines share a sound, so each working one starts it again whenever another has stopped it.</summary>
    public static void KeepPlaying(this SoundId sound)
    {
        if (!SoundManager.Instance.IsPlaying(sound))
            SoundManager.Instance.PlaySound(sound);
    }

    /// <summary>True if it was playing.</summary>
    public static bool StopPlaying(this SoundId sound)
    {
        var wasPlaying = SoundManager.Instance.IsPlaying(sound);
        if (wasPlaying)
            SoundManager.Instance.StopSound(sound);
        return wasPlaying;
    }
}
