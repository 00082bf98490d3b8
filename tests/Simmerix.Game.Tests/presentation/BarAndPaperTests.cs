/*
 * Checks the fill of the two progress displays for ordinary and extreme values, and the timing of
 * the three confetti bursts.
 */
namespace Simmerix.Game.Tests.Presentation;

public class BarAndPaperTests
{
    /// <summary>
    /// For 2 of 8 the bar shows 2/8 = 0.25 and the dial the rest, 0.75. A value below zero counts
    /// as zero, and a maximum of zero leaves both empty.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 0, 1)]
    [InlineData(2, 8, 0.75f, 0.25f)]
    [InlineData(-1, 8, 1, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 0, 0, 0)]
    public void ADialShowsTimePassedAndABarShowsItsValue(float current, float maximum, float dialFill, float barFill)
    {
        using var game = TestGame.Fresh();
        var (dial, bar) = (new CircularProgressBar(), new HorizontalProgressBar(240));
        dial.setCurrentWidth(current, maximum);
        bar.setCurrentWidth(current, maximum, 240);
        Assert.Equal((dialFill, barFill), (dial.Filling.Fill, bar.Value));
    }

    [Fact]
    public void TheConfettiGoesOffMiddleLeftRightAndCanBeFiredAgain()
    {
        using var game = TestGame.Showing(() => new PaperEffect());
        var paper = Stage.Find<PaperEffect>()!;
        // An id of -1 means that no burst is playing.
        int[] Bursts() => [.. new[] { paper.middlePaperEffect, paper.leftPaperEffect, paper.rightPaperEffect }
            .Select(animator => animator.Get("PaperEffectId"))];

        // The second round proves that the effect returns to its idle state and starts over with
        // the same delays.
        for (var round = 0; round < 2; round++)
        {
            paper.PlayEffect();
            Assert.Equal([0, -1, -1], Bursts());
            game.Run(0.4f);
            Assert.Equal([0, 1, -1], Bursts());
            game.Run(0.3f);
            Assert.Equal([0, 1, 1], Bursts());
            game.Run(3);
            Assert.Equal([-1, -1, -1], Bursts());
        }
    }
}
