namespace Simmerix.Game.Daily;

/// <summary>One of the reward timers: the length of its period and what is stored about it.</summary>
/// <param name="runsWhile">For an offer's timer, whether that offer is open.</param>
internal sealed class RewardTimer(string name, long period, Func<bool>? runsWhile = null)
{
    private readonly string startKey = TimerRewardsEngine.ENTRY_FOR_STORING_SERVER_TIME + name;
    private bool claimedOnce;

    /// <summary>Where its first claim ever is remembered, if that matters.</summary>
    public string? FirstClaimKey { get; init; }

    /// <summary>The period until that claim, if it differs.</summary>
    public long? FirstPeriod { get; init; }

    public long Duration => claimedOnce ? period : FirstPeriod ?? period;
    public bool MayRun => runsWhile?.Invoke() ?? true;

    /// <summary>The device's reading at which the running period began.</summary>
    public long DeviceStart { get; set; }

    /// <summary>The global clock's reading at which it began, which outlives the run.</summary>
    public long? StoredStart
    {
        get => Stage.Settings.Get<long>(startKey);
        set
        {
            if (value is { } start)
                Stage.Settings.Set(startKey, start);
            else
                Stage.Settings.Delete(startKey);
            Stage.Settings.Save();
        }
    }

    public CountdownText Text { get; } = new();

    public void LoadFirstClaim() => claimedOnce |= FirstClaimKey is not null && Stage.Settings.GetBool(FirstClaimKey);

    public void Claim()
    {
        if (FirstClaimKey is not null && !claimedOnce)
        {
            claimedOnce = true;
            Stage.Settings.Set(FirstClaimKey, true);
        }
        StoredStart = null;
    }
}
