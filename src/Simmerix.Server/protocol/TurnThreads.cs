using System.Collections.Concurrent;

namespace Simmerix.Server;

/// <summary>
/// The threads that turns run on, one for each turn. The parser of a body takes an index of about the body's size from the
/// runtime's shared pool, which keeps it for the thread that gave it back: on the thread pool, which grows under load, each
/// new thread would keep a megabyte more, and the server's memory would climb round after round. On these few it stays put.
/// </summary>
internal sealed class TurnThreads : TaskScheduler, IDisposable
{
    private readonly BlockingCollection<Task> waiting = [];
    private readonly int count;

    [ThreadStatic]
    private static bool isTurnThread;

    public TurnThreads(int count)
    {
        this.count = count;
        foreach (var index in Enumerable.Range(0, count))
            new Thread(Run) { IsBackground = true, Name = $"Turn {index + 1}" }.Start();
    }

    public override int MaximumConcurrencyLevel => count;

    /// <summary>Runs the work on one of the threads.</summary>
    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    public void Dispose() => waiting.CompleteAdding();

    protected override void QueueTask(Task task) => waiting.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        isTurnThread && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => waiting.ToArray();

    private void Run()
    {
        isTurnThread = true;
        foreach (var task in waiting.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
