namespace Simmerix.Game.Help;

/// <summary>All that a tutorial puts over a scene: the dark overlay with its lens, the hand, the guide and the words.</summary>
public sealed class HelpView : Canvas
{
    private const float NoteWidth = 420;
    private const float NoteHeight = 130;
    private const float EdgeRoom = 12;
    private const float TouchLineY = 165;

    /// <summary>From the fingertip to the end of the cuff, with room to bob.</summary>
    private const float HandLength = 150;

    /// <summary>How far from the middle of its target toward the edge the fingertip rests.</summary>
    private const float TipOffset = 0.4f;

    // By HAND_ID.
    private static readonly Vector2[] Directions =
        [new(0, 1), new(0, -1), new(-0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(0.7f, 0.7f)];

    private static readonly Rect PlainTarget = Rect.Centered(140, 60);

    private readonly Label noteText = Kit.Text(() => "", NoteWidth - 44, NoteHeight - 34).At(0, -3);
    private readonly Sprite note;
    private HAND_ID handId;

    public HelpView(Action touched) : base(Layers.Help)
    {
        note = new Sprite("ui/kit/bubble", NoteWidth, NoteHeight).With(noteText);
        var line = Kit.Plate(460, 56).With(Kit.Outlined(() => StringConstant.Touch_To_Continue, 420, 32).At(0, -2));
        line.ScaleTo(1.06f, 0.6f).Looping(yoyo: true);
        TochToContinueObject = new Button(0, 0, touched) { TapArea = Rect.Everywhere, Sinks = false }
            .With(line.At(0, TouchLineY));
        this.With(Lens, Guide, note, Hand, TochToContinueObject);
        Clear();
    }

    /// <summary>A tutorial runs, though its step may be out of sight.</summary>
    public bool IsTeaching { get; internal set; }

    public HelpLens Lens { get; } = new();
    public HelpGuide Guide { get; } = new();

    /// <summary>Its position is that of the fingertip.</summary>
    public Figure Hand { get; } = new("help/tutorial/hand");

    public Button TochToContinueObject { get; }

    /// <summary>What the lens and the hand follow.</summary>
    public Node? Target { get; private set; }

    public void Clear()
    {
        Target = null;
        Lens.Active = Guide.Active = note.Active = Hand.Active = TochToContinueObject.Active = false;
    }

    /// <summary>Darkens the whole scene.</summary>
    public void Dim()
    {
        Lens.Active = true;
        Lens.Close();
    }

    /// <summary>Darkens all but a node's tap area and points at it, wherever it goes and however the window is shaped.</summary>
    public void Spotlight(Node target, HAND_ID hand)
    {
        Lens.Active = true;
        PointAt(target, hand);
    }

    /// <summary>The hand alone.</summary>
    public void PointAt(Node target, HAND_ID hand)
    {
        (Target, handId, Hand.Active) = (target, hand, hand != HAND_ID.NONE);
        Follow();
    }

    /// <summary>Has the guide speak, from the side of the view that the target is not on.</summary>
    public void Say(string message, GIRL_ANIM_ID pose = GIRL_ANIM_ID.IDLE, string? heading = null)
    {
        Guide.Say(message, pose, heading);
        Follow();
    }

    /// <summary>Words without the guide, under the hand: for a target along the top of the view.</summary>
    public void Note(string message)
    {
        (noteText.Text, note.Active) = (message, true);
        Follow();
    }

    protected override void OnFrame() => Follow();

    private static Rect AreaOf(Node node) => (node.TapArea ?? PlainTarget).Transformed(node.WorldMatrix);

    private void Follow()
    {
        if (Guide.Active)
            Guide.StandOn(Target?.TapPoint.X < 0 ? Anchor.BottomRight : Anchor.BottomLeft);
        if (Target is null)
            return;

        var area = AreaOf(Target);
        var half = Stage.ViewSize / 2;

        // A guest is lit together with the order.
        Lens.Open(Target is Guest { orderIcon: var order } ? area.Union(AreaOf(order)) : area, area);
        var reach = half.X - NoteWidth / 2 - EdgeRoom;
        note.At(Math.Clamp(area.Center.X, -reach, reach), area.Center.Y + HandLength + NoteHeight / 2 + 2 * EdgeRoom);
        if (!Hand.Active)
            return;

        // With no room above its target, the hand comes from below.
        var shown = handId == HAND_ID.DOWN && area.Center.Y - HandLength < -half.Y ? HAND_ID.UP : handId;
        Hand.Animator.Set("HandDirection", (int)shown);
        Hand.Position = area.Center - Directions[(int)shown] * area.Size / 2 * TipOffset;
    }
}
