namespace Simmerix.Game.Tests.Bot;

public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, MonkeyRun.Round)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputsBreakNothingAndLeaveAGameThatCanBePlayed(int seed) => MonkeyRun.Play(seed, inputs: 500);

    [Theory]
    [InlineData(100)]
    [InlineData(103)]
    public void ADiskThatFillsUpOrTurnsReadOnlyHarmsNoSave(int seed)
    {
        using var probe = SmallDisk.TryMount();
        if (probe is not null)
            MonkeyRun.Play(seed, inputs: 500, diskFaults: true);
    }
}
