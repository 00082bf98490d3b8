namespace Simmerix.Engine;

/// <summary>One piece of a figure. Clips move only how it is drawn, so the game is free to move or punch it too.</summary>
public sealed class FigurePart : Sprite
{
    private readonly Figure figure;
    private readonly RigPart design;
    private readonly Particles? particles;
    private bool wanted;

    internal FigurePart(Figure figure, RigPart design)
    {
        (this.figure, this.design) = (figure, design);
        (Name, Position, Scale, Rotation) = (design.Name, design.At, design.Scale, design.Rotation);
        (Alpha, Tint, Z) = (design.Alpha, design.Tint, design.Z);
        if (design.Particles is { } style)
            particles = Add(new Particles(style with { Picture = Qualify(style.Picture, figure.Sheet) }));
        if (design.Figure is { } name)
        {
            // A figure from the same file wears the same look.
            var sameLook = !name.Contains('/') && figure.Sheet != (figure.Rig.Sheet ?? figure.Home);
            Nested = Add(new Figure(Qualify(name, figure.Home), sameLook ? figure.Sheet : null));
            Nested.Animator.Outer = figure.Animator;
        }
    }

    public Figure? Nested { get; }

    internal Pose Pose = Pose.Rest;

    internal override Matrix3x2 DrawnMatrix => Compose(Position + Pose.Offset, Scale * Pose.Scale, Rotation + Pose.Rotation);

    internal override Color DrawnColor => Tint.WithAlpha(Tint.A * Alpha * Math.Clamp(Pose.Alpha, 0, 1));

    /// <summary>Follows a change of one parameter, or with null of all.</summary>
    internal void Refresh(string? changed)
    {
        var animator = figure.Animator;
        var holds = design.When?.Holds(animator) ?? true;
        var wasWanted = wanted;
        wanted = holds && Parent is not FigurePart { wanted: false };

        // An emitter stays in view when its condition ends, so that its last particles can fade.
        if (design.When is not null && particles is null)
            Visible = holds;
        if (wanted && !wasWanted)
            particles?.Play();
        else if (!wanted)
            particles?.Stop();

        if (design.Picture is { } template && (changed is null || (template.Contains('{') && template.Contains(changed))))
            Picture = PictureTemplate.Resolve(Qualify(template, figure.Sheet), animator);
        if (Nested is not null)
            PassParameters(Nested.Animator, changed);
    }

    private void PassParameters(Animator inner, string? changed)
    {
        foreach (var (name, value) in figure.Animator.Parameters)
        {
            if ((changed is null || changed == name) && !design.Set.ContainsKey(name))
                inner.Set(name, value);
        }

        foreach (var (name, source) in design.Set)
        {
            if (changed is null || changed == source)
                inner.Set(name, int.TryParse(source, out var number) ? number : figure.Animator.Get(source));
        }
    }

    private static string Qualify(string name, string file) => name.Contains('/') ? name : $"{file}/{name}";
}
