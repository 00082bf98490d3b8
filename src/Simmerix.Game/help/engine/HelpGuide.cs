/*
 * Shows the hostess with a speech bubble over her head. Say makes her visible and sets words, pose
 * and heading, while StandOn chooses her corner; neither resets what the other has set.
 */
namespace Simmerix.Game.Help;

/// <summary>The hostess in a corner of the view, with what she says over her head.</summary>
public sealed class HelpGuide : Node
{
    private const float FromEdge = 150;
    private const float BubbleShift = 62;
    private const float LadyScale = 1.1f;

    private static readonly Vector2 BubbleSize = new(400, 190);
    private static readonly Vector2 TextRoom = new(352, 152);

    private readonly ObjectiveLadyScript lady = new ObjectiveLadyScript().At(0, 10);
    private readonly Label heading = new Label("", TextStyles.Heading with { Color = Palette.Tomato }).FitInto(TextRoom.X, 44);
    private readonly Node bubble;

    public HelpGuide()
    {
        bubble = Kit.Bubble(BubbleSize.X, BubbleSize.Y, Anchor.Bottom).At(0, -496).With(heading.At(0, -58), Message);
        this.With(lady, bubble);
    }

    public Label Message { get; } = new("", TextStyles.Ink(30));

    public void Say(string message, GIRL_ANIM_ID pose, string? title)
    {
        Active = true;
        (Message.Text, heading.Text) = (message, title ?? "");
        var headingRoom = title is null ? 0 : 44;
        // A heading takes 44 of the 152 units of height, leaving 108 for the message and moving it
        // down to 19; without one it sits at -3.
        Message.FitInto(TextRoom.X, TextRoom.Y - headingRoom).At(0, headingRoom / 2 - 3);
        lady.Animator.Set("GirlAnim", (int)pose);
        bubble.Punch(0.08f, seconds: 0.3f);
    }

    /// <summary>Puts her into a bottom corner, facing the middle.</summary>
    public void StandOn(Vector2 corner)
    {
        // Expects -1 or 1 in corner.X: the left corner, -1, gives 1, so she stands 150 to the
        // right of the edge. Zero would scale her to no width.
        var inward = -corner.X;
        this.Pinned(corner, inward * FromEdge, 0);
        // Only the lady is mirrored; the bubble is merely shifted, so its text stays readable.
        lady.Scale = new Vector2(inward, 1) * LadyScale;
        bubble.X = inward * BubbleShift;
    }
}
