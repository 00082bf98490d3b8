/*
 * Runs one step of the game: start handlers, frame handlers, routines, tweens, animators, start
 * handlers again, then the routines that wait for the end of the frame. Nodes, routines and tweens
 * may join while a step runs. The lists are swept only after the loops over them, so an index
 * stays valid whatever a handler ends.
 */
using System.Reflection;

namespace Simmerix.Engine;

/// <summary>Everything that happens in a step, in its order.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Node> starting = new();
    private readonly List<Node> framed = [];
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];
    private readonly List<Figure> figures = [];
    private readonly Dictionary<Type, bool> hasFrameHandler = [];

    public bool IsEndOfFrame { get; private set; }
    /// <summary>
    /// The live list, not a copy: adding a tween while enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<Tween> Tweens => tweens;

    public void Enlist(Node node)
    {
        if (HasFrameHandler(node.GetType()))
            framed.Add(node);
        if (node is Figure { Animator.HasClips: true } figure)
            figures.Add(figure);
    }

    public void QueueStart(Node node) => starting.Enqueue(node);
    public void Add(Routine routine) => routines.Add(routine);
    public void Add(Tween tween) => tweens.Add(tween);

    // Handlers add to the lists as they run, hence the counted loops.
    public void Step()
    {
        RunStartHandlers();
        for (var i = 0; i < framed.Count; i++)
        {
            if (framed[i] is { IsActiveInTree: true, Started: true } node)
            {
                using var timing = StepCosts.Time("frame handler", node.GetType());
                Log.Guard(node, static node => node.RaiseFrame());
            }
        }

        PollRoutines();
        using (StepCosts.Time("tweens and animators"))
        {
            // The count is taken once, so a tween made by another's callback first advances in the
            // next step.
            for (int i = 0, count = tweens.Count; i < count; i++)
                tweens[i].Advance(Stage.Time);
            for (var i = 0; i < figures.Count; i++)
            {
                if (figures[i].IsActiveInTree)
                    figures[i].Animator.Advance(Stage.Time);
            }
        }

        // Whatever this frame has activated is about to be drawn.
        RunStartHandlers();
        // Routines read this flag too: an end-of-frame wait begun before it is set ends in this
        // frame, one begun during the last poll in the next.
        IsEndOfFrame = true;
        PollRoutines();
        IsEndOfFrame = false;

        framed.RemoveAll(static node => !node.IsAlive);
        figures.RemoveAll(static figure => !figure.IsAlive);
        routines.RemoveAll(static routine => routine.IsDone);
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    public void RunStartHandlers()
    {
        while (starting.TryDequeue(out var node))
        {
            // A node that is inactive now leaves the queue unstarted and needs queueing again; one
            // queued twice starts once.
            if (node is { IsActiveInTree: true, Started: false })
            {
                using var timing = StepCosts.Time("start handler", node.GetType());
                node.RaiseStart();
            }
        }
    }

    /// <summary>Lets the routines whose answers have come apply them, and nothing else: the game takes no step.</summary>
    public void ResumeAnswered()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfAnswered();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void PollRoutines()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            using var timing = StepCosts.Time("routine", routines[i].Kind);
            routines[i].Poll(IsEndOfFrame);
        }
    }

    private bool HasFrameHandler(Type type)
    {
        if (!hasFrameHandler.TryGetValue(type, out var has))
        {
            // Finds the most derived OnFrame, so a declaring type other than Node means an
            // override. The answer is kept per type to spare repeated reflection.
            var handler = type.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            hasFrameHandler[type] = has = handler.DeclaringType != typeof(Node);
        }

        return has;
    }
}
