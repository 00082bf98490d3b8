/*
 * Feeds the game seeded random inputs, on a healthy disk and on one that fails, and leaves the
 * checks to MonkeyRun and Monkey. The last test makes sure that those checks do notice a lost
 * save.
 */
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
        // Where no small disk can be mounted this is null, and the test passes without playing.
        using var probe = SmallDisk.TryMount();
        if (probe is not null)
            MonkeyRun.Play(seed, inputs: 500, diskFaults: true);
    }

    [Fact]
    public void A_save_that_is_gone_is_a_fault_of_its_own()
    {
        using var disk = SmallDisk.TryMount();
        if (disk is null)
            return;
        using var game = new TestGame(TestGame.Shipped, disk.Root).Start();
        // Deleted behind the running game's back, so the very next act has to report it.
        File.Delete(game.Files.PathOf(GameData.SaveFileName));

        var fault = Assert.Throws<InvalidOperationException>(new Monkey(game, seed: 0, disk).Act);
        Assert.Equal("The save is gone.", fault.Message);
    }
}
