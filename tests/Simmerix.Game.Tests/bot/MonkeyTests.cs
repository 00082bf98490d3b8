namespace Simmerix.Game.Tests.Bot;

public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, MonkeyRun.Round)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputsBreakNothingAndLeaveAGameThatCanBePlayed(int seed) => MonkeyRun.Play(seed, inputs: 500);
}
