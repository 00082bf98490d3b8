using System.Text;

namespace Simmerix.Engine;

/// <summary>An HTTP request under way. Its outcome appears all at once, on the main thread, at the start of a step.</summary>
public sealed class WebRequest
{
    private readonly CancellationTokenSource cancellation = new();
    private long received;

    public bool IsDone { get; private set; }

    /// <summary>Why no whole answer came; null if one did, whatever its status.</summary>
    public string? Error { get; private set; }

    /// <summary>
    /// No answer came, and no byte of the request's body left: the connection could not be made, or the request was given
    /// up before it. The server cannot have acted on it. A request without a body never says so.
    /// </summary>
    public bool NeverSent { get; private set; }

    public int Status { get; private set; }
    public byte[] Body { get; private set; } = [];
    public IReadOnlyDictionary<string, string> Headers { get; private set; } = new Dictionary<string, string>();

    public bool Succeeded => IsDone && Error is null && Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Body);

    public long BytesReceived => Interlocked.Read(ref received);

    /// <summary>The length that the server announced; 0 while unknown.</summary>
    public long BytesExpected { get; internal set; }

    public float Progress => IsDone ? 1 : BytesExpected > 0 ? MathF.Min(1, (float)BytesReceived / BytesExpected) : 0;

    internal CancellationToken Cancellation => cancellation.Token;

    /// <summary>The request ends soon after with an <see cref="Error"/>.</summary>
    public void Cancel() => cancellation.Cancel();

    internal void Count(int bytes) => Interlocked.Add(ref received, bytes);

    internal void Complete(int status, Dictionary<string, string> headers, byte[] body) =>
        (IsDone, Status, Headers, Body) = (true, status, headers, body);

    internal void Fail(string error, bool neverSent = false) => (IsDone, Error, NeverSent) = (true, error, neverSent);
}
