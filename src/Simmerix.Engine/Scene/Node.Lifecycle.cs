namespace Simmerix.Engine;

public partial class Node
{
    // Handlers may switch other nodes, so each change works through its own stretch of this list.
    private static readonly List<Node> Changed = [];

    private bool isRoot;
    private bool created;
    private bool enabled;

    /// <summary>This node's own switch. It runs and shows only while all nodes above it are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>False once destroyed. A destroyed node's members can still be read and called.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool Started { get; private set; }

    public void Destroy()
    {
        var ending = IsAlive ? Descendants().Prepend(this).ToList() : [];
        ending.ForEach(node => node.IsAlive = false);
        RefreshActivity();
        foreach (var node in ending.Where(node => node.created))
            Log.Guard(node, static node => node.OnDestroy());
        Parent?.children.Remove(this);
    }

    /// <summary>Runs once, the first time the node is active in the tree.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs at every activation.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once before the node's first frame, after every creation handler of its scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnFocus(bool focused) { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }

    internal static Node NewRoot() => new() { Name = "Root", isRoot = true, IsActiveInTree = true };

    internal void RaiseStart()
    {
        Started = true;
        Log.Guard(this, static node => node.OnStart());
    }

    internal void RaiseFrame() => OnFrame();
    internal void RaiseFocus(bool focused) => OnFocus(focused);
    internal void RaisePause(bool paused) => OnPause(paused);
    internal void RaiseQuit() => OnQuit();

    private void RefreshActivity()
    {
        var first = Changed.Count;
        MarkActivity();
        var end = Changed.Count;
        for (var i = first; i < end; i++)
            Changed[i].AnnounceActivity();
        Changed.RemoveRange(first, end - first);
    }

    private void MarkActivity()
    {
        var active = IsAlive && Active && (isRoot || Parent is { IsActiveInTree: true });
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        Changed.Add(this);
        foreach (var child in children)
            child.MarkActivity();
    }

    private void AnnounceActivity()
    {
        if (IsActiveInTree && !created)
        {
            created = true;
            Stage.Scheduler.Enlist(this);
            Log.Guard(this, static node => node.OnCreate());
        }

        if (enabled == IsActiveInTree)
        {
            // A creation handler may have started a routine and then switched its node off.
            if (!enabled)
                StopRoutines();
            return;
        }

        enabled = IsActiveInTree;
        if (enabled)
        {
            if (!Started)
                Stage.Scheduler.QueueStart(this);
            Log.Guard(this, static node => node.OnEnable());
        }
        else
        {
            StopRoutines();
            Log.Guard(this, static node => node.OnDisable());
        }
    }
}
