namespace Simmerix.Game.Online;

/// <summary>How many rewarded videos of one kind the server allows a day, and how many of today's are left.</summary>
public sealed class VideoAllowance(string dailyKey, string remainingKey)
{
    public const int Unset = -1;

    public int Daily { get; set; } = Unset;
    public int Remaining { get; set; } = Unset;

    public bool IsLimited => Daily != Unset;

    /// <summary>True without a limit, or while some of today's videos are left.</summary>
    public bool AllowsAnother => !IsLimited || Remaining > 0;

    /// <summary>Counts a video that is being started.</summary>
    public void Spend()
    {
        if (IsLimited && Remaining > 0)
            StoreRemaining(Remaining - 1);
    }

    public void Refill()
    {
        if (IsLimited)
            StoreRemaining(Daily);
    }

    internal void Load()
    {
        Daily = Stage.Settings.GetInt(dailyKey, Daily);
        Remaining = Stage.Settings.GetInt(remainingKey, Remaining);
    }

    /// <summary>The first limit ever heard of applies at once; a later change waits for the next day.</summary>
    internal void Store()
    {
        if (!IsLimited)
            return;
        Stage.Settings.Set(dailyKey, Daily);
        if (Remaining == Unset)
            Refill();
    }

    private void StoreRemaining(int count)
    {
        Remaining = count;
        Stage.Settings.Set(remainingKey, count);
        Stage.Settings.Save();
    }
}
