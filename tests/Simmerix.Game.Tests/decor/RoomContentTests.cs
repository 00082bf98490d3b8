/*
 * Checks the room plans as data: order, prices, dependencies and marker places. No room is opened;
 * a rule broken by an edited plan shows up here.
 */
namespace Simmerix.Game.Tests.Decor;

public sealed class RoomContentTests
{
    [Theory]
    [InlineData(0, 23)]
    [InlineData(1, 26)]
    [InlineData(2, 24)]
    public void ARoomKeepsItsSaveOrderAndCanBePaidForAndReached(int room, int count)
    {
        using var game = TestGame.Fresh();
        var pieces = RoomPlan.Of(room).Pieces;
        Assert.Equal(count, pieces.Length);
        // Pieces must follow the enum's numeric order, as Enum.GetValues returns it. Names count
        // rooms from one, so room 0 takes those starting with R1_.
        Assert.Equal(
            Enum.GetValues<ROOM_DECOR_ID>().Where(id => id.ToString().StartsWith($"R{room + 1}_", StringComparison.Ordinal)),
            pieces.Select(piece => piece.Id));
        Assert.InRange(pieces.Count(piece => piece.Available), 1, 3);

        Assert.All(pieces, piece =>
        {
            Assert.True(piece.Looks is [{ type: UNLOCK_TYPE.FREE }, _, _]);
            Assert.True(piece.Price.type is UNLOCK_TYPE.TICKETS or UNLOCK_TYPE.FREE);
            Assert.False(piece.Available && piece.Needs != ROOM_DECOR_ID.None);
            // Follows Needs back to a piece that needs nothing. A chain without repeats is shorter
            // than the number of pieces, so reaching that number means a cycle.
            var needed = piece;
            for (var steps = 0; needed.Needs != ROOM_DECOR_ID.None; steps++)
            {
                Assert.True(steps < count, "a cycle");
                needed = pieces.Single(other => other.Id == needed.Needs);
            }

            Assert.True(piece.Marker is { X: >= -590 and <= 590, Y: >= -240 and <= 320 });
            // Keeps markers out of the two upper corners: X 500 is allowed at Y 200 but not at Y
            // 230.
            Assert.False(piece.Marker is { X: < -490 or > 490, Y: > 220 });
            Assert.DoesNotContain(pieces, other => other != piece && Vector2.Distance(other.Marker, piece.Marker) < 66);
        });

        // Adds unlock prices and looks together, so the ranges bound what the whole room costs in
        // each currency.
        var prices = pieces.SelectMany(piece => piece.Looks.Append(piece.Price))
            .ToLookup(price => price.type, price => price.Price);
        Assert.InRange(prices[UNLOCK_TYPE.TICKETS].Sum(), 1, 80);
        Assert.InRange(prices[UNLOCK_TYPE.COINS].Sum(), 0, 8000);
        Assert.InRange(prices[UNLOCK_TYPE.GEMS].Sum(), 0, 12);
        Assert.InRange(prices[UNLOCK_TYPE.VIDEO].Count(), 0, 4);
    }

    [Fact]
    public void TheTutorialCannotBeLedToAVideo()
    {
        using var game = TestGame.Fresh();
        Assert.DoesNotContain(RoomPlan.Of(0).Pieces[0].Looks, look => look.type == UNLOCK_TYPE.VIDEO);
    }
}
