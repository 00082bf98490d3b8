using System.Runtime.CompilerServices;

namespace Simmerix.Engine;

/// <summary>A cut-out puppet built from a <see cref="Rig"/> and moved by its <see cref="Animator"/>.</summary>
public class Figure : Node
{
    private readonly List<FigurePart> parts = [];
    private readonly Poser poser;

    /// <param name="sheet">Another sheet with the same picture names, for another look on the same movements.</param>
    public Figure(string name, string? sheet = null)
    {
        // Figures also come from downloads, and one that held itself would take the whole process down.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw new ContentException($"The figure {name} holds itself");
        Name = name;
        Rig = Stage.Content.Rig(name);
        Home = name[..name.LastIndexOf('/')];
        Sheet = sheet ?? Rig.Sheet ?? Home;
        Animator = new Animator(this);
        AddParts(this, Rig.Parts);
        poser = new Poser(this);
        Refresh(changed: null);
    }

    public Rig Rig { get; }
    public Animator Animator { get; }
    public IReadOnlyList<FigurePart> Parts => parts;

    /// <summary>Where pictures named without a slash are looked up. Changing it changes them all.</summary>
    public string Sheet
    {
        get;
        set
        {
            field = value;
            Refresh(changed: null);
        }
    }

    /// <summary>The file that the figure comes from, where nested figures named without a slash are too.</summary>
    internal string Home { get; }

    /// <summary>A named part. Add a child to it to have that carried along, as on a bone.</summary>
    public FigurePart Part(string name) =>
        FindPart(name) ?? throw new ContentException($"The figure {Name} has no part '{name}'");

    /// <summary>Looks among this figure's own parts first and then in the figures nested in it.</summary>
    public FigurePart? FindPart(string name)
    {
        foreach (var part in parts)
        {
            if (part.Name == name)
                return part;
        }

        foreach (var part in parts)
        {
            if (part.Nested?.FindPart(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Sets a parameter and hands the figure back, for composing a view.</summary>
    public Figure With(string parameter, int value)
    {
        Animator.Set(parameter, value);
        return this;
    }

    protected override void OnDisable() => Animator.Rewind();

    protected internal override void OnDraw(DrawList list) => poser.Pose();

    internal void Refresh(string? changed)
    {
        foreach (var part in parts)
            part.Refresh(changed);
    }

    private void AddParts(Node parent, RigPart[] designs)
    {
        foreach (var design in designs)
        {
            var part = parent.Add(new FigurePart(this, design));
            parts.Add(part);
            AddParts(part, design.Parts);
        }
    }
}
