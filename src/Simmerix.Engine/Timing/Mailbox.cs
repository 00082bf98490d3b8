using System.Collections.Concurrent;

namespace Simmerix.Engine;

/// <summary>Carries work from any thread to the main one.</summary>
public sealed class Mailbox
{
    private readonly ConcurrentQueue<Action> letters = new();

    public void Post(Action work) => letters.Enqueue(work);

    internal void Deliver()
    {
        for (var count = letters.IsEmpty ? 0 : letters.Count; count > 0 && letters.TryDequeue(out var work); count--)
            Log.Guard(work);
    }
}
