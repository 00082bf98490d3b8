/*
 * Runs the celebration as one timed sequence from OnStart, ending with the opening of
 * RoomComplete. It is built inactive, and its tap area covers everything.
 */
namespace Simmerix.Game.Decor;

/// <summary>The celebration of a finished room: its pieces bow in turn under confetti, and the reward's page follows.</summary>
public sealed class RoomEndAnim : Canvas
{
    private const float BowSeconds = 0.06f;
    private const float AdmiringSeconds = 1.4f;

    private readonly PaperEffect confetti = new();

    public RoomEndAnim() : base(Layers.Popups - 1)
    {
        (Active, TapArea) = (false, Rect.Everywhere);
        Add(confetti);
    }

    protected override void OnStart() => Run(Celebrate());

    private IEnumerable<Wait> Celebrate()
    {
        confetti.PlayEffect();
        // Ascending X makes the bows sweep across the room; bare pieces are skipped and cost no
        // wait. Ten pieces take 0.6 seconds.
        foreach (var piece in DecorManager.Instance.decorations.Where(piece => !piece.Plan.Bare).OrderBy(piece => piece.X))
        {
            piece.Punch(0.12f);
            yield return Wait.Seconds(BowSeconds);
        }

        SoundManager.Instance.PlaySound(SoundId.UNLOCK_SOUND);
        yield return Wait.Seconds(AdmiringSeconds);
        RoomComplete.openRoomComplete();
    }
}
