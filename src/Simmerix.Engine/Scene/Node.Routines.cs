namespace Simmerix.Engine;

public partial class Node
{
    private List<Routine>? routines;

    /// <summary>Runs the steps to their first wait now and the rest as they fall due. An inactive node starts nothing.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    /// <summary>Calls back after scaled seconds, also if the node is inactive by then, but not if it was destroyed.</summary>
    public Routine After(float seconds, Action action)
    {
        var call = new Routine(this, Steps());
        call.Start();
        return call;

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        if (routines is not { Count: > 0 } stopping)
            return;
        routines = null;
        foreach (var routine in stopping)
            routine.Stop();
    }
}
