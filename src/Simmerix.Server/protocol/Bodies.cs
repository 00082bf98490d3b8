using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Simmerix.Server;

/// <summary>
/// Reads request bodies at a cost that no caller can raise: each into a pooled buffer as fast as it comes, and only a whole body
/// takes one of a few turns, in which a first pass that keeps nothing checks it is well formed, its key right and its values
/// few before it becomes a tree.
/// </summary>
internal sealed partial class Bodies
{
    public const int MaxBytes = 1 << 20;

    /// <summary>Values, names included. The game's largest body, collecting a full mailbox of gifts, has about 110.</summary>
    public const int MaxValues = 4096;

    /// <summary>
    /// What all bodies in memory may hold at once, counted by the buffers that hold them. Each buffer grows only as its bytes
    /// come, so a caller that has sent little holds little, and one that has sent nothing holds nothing.
    /// </summary>
    public const long MaxBuffered = 128L << 20;

    /// <summary>
    /// Not a bound on callers, who are bounded by the bytes they send, but on open sockets, so that a flood of idle connections
    /// cannot take every file descriptor of the process. Kestrel closes any more at once, unanswered.
    /// </summary>
    public const int MaxConnections = 10_000;

    /// <summary>
    /// How long a connection may send nothing, before its first request or between two, before it is closed. A game sends its
    /// requests of a moment in a row, and opening a connection on loopback or in a data centre costs little; a connection that
    /// waits for nothing holds one of <see cref="MaxConnections"/>, so a flood of them shuts callers out only this long.
    /// </summary>
    public static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(5);

    private const int MaxDepth = 16;

    /// <summary>What Kestrel lets through of a chunked body, framing included; the body itself is held to <see cref="MaxBytes"/>.</summary>
    private const long ChunkedLimit = 2L * MaxBytes;

    /// <summary>The largest body's tree costs a few megabytes; this many at once stay far under a hundred.</summary>
    private const int AtOnce = 8;

    /// <summary>A turn comes in milliseconds under any load the game makes; waiting longer means the server is swamped.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a whole body may take to come. Kestrel's minimum rate is an average over the body, so a caller that sends most
    /// of a megabyte at once could then hold its share of <see cref="MaxBuffered"/> for an hour while sending nothing more.
    /// </summary>
    private static readonly TimeSpan LongestBody = TimeSpan.FromSeconds(10);

    /// <summary>
    /// As many bodies may be in memory as there are connections, more than any pool of our own should keep; the shared pool keeps
    /// buffers for the next bodies and lets them go once they are no longer used.
    /// </summary>
    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Shared;

    private static readonly string[] Credentials = ["appId", "secretKey"];
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = MaxDepth };

    private readonly SemaphoreSlim turns = new(AtOnce);

    /// <summary>The bytes of the buffers that bodies hold now, never more than <see cref="MaxBuffered"/>.</summary>
    private long buffered;

    /// <summary>
    /// Hands the body to the work if it is one JSON object that shows the given application number and key, with the bytes that
    /// came. The tree reads from the pooled buffer itself, so the work gives back the answer's text, and nothing of the tree or
    /// the bytes outlives it.
    /// </summary>
    public async Task<string> HandleAsync(
        HttpRequest request, int appId, string key, Func<JsonObject, ReadOnlyMemory<byte>, string> work)
    {
        // A caller that is slow to send holds its own connection and the bytes it has sent, never a turn.
        var (buffer, length) = await ReadAllAsync(request);
        try
        {
            if (!await turns.WaitAsync(LongestWait, request.HttpContext.RequestAborted))
                throw Refusal.Unavailable("The server is busy; try again later");
            try
            {
                var (shownAppId, shownKey, values) = Scan(buffer.AsSpan(0, length));

                // Both are compared, whatever the first gives, so that the time taken tells nothing of which was wrong.
                if (!(Secrets.Match(shownAppId, appId.ToString(CultureInfo.InvariantCulture)) & Secrets.Match(shownKey, key)))
                    throw Refusal.Forbidden("Wrong application number or key");
                if (values > MaxValues)
                    throw Refusal.TooLarge("The body holds too many values");

                var json = buffer.AsMemory(0, length);
                using var document = Document(json);
                return work(JsonObject.Create(document.RootElement)!, json);
            }
            finally
            {
                turns.Release();
            }
        }
        finally
        {
            Release(buffer);
        }
    }

    private static JsonDocument Document(ReadOnlyMemory<byte> json)
    {
        try
        {
            return JsonDocument.Parse(json, Strict);
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    /// <summary>
    /// Reads the body as fast as it comes, into a buffer that grows with what has come and is reserved from the shared budget.
    /// Kestrel cuts a caller that sends too slowly, and refuses a measured body past the limit before it is read; a chunked one
    /// is counted here, since Kestrel counts its framing too.
    /// </summary>
    private async Task<(byte[] Buffer, int Length)> ReadAllAsync(HttpRequest request)
    {
        if (request.ContentLength is null && request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = ChunkedLimit;
        var aborted = request.HttpContext.RequestAborted;
        var reader = request.BodyReader;
        using var deadline = new CancellationTokenSource(LongestBody);
        using var cut = deadline.Token.Register(reader.CancelPendingRead);
        var buffer = Array.Empty<byte>();
        var length = 0;
        try
        {
            while (true)
            {
                var read = await reader.ReadAsync(aborted);
                var arrived = read.Buffer;
                try
                {
                    if (read.IsCanceled)
                        throw TooSlow();
                    if (length + arrived.Length > MaxBytes)
                        throw TooLarge();
                    var needed = length + (int)arrived.Length;
                    if (needed > buffer.Length)
                        buffer = Grown(buffer, length, needed, request.ContentLength);
                    arrived.CopyTo(buffer.AsSpan(length));
                    length = needed;
                }
                finally
                {
                    // A read ends only when what it gave is handed back, whether it was taken, refused or cut; Kestrel could
                    // not drain the rest of the body otherwise.
                    reader.AdvanceTo(arrived.End);
                }

                if (read.IsCompleted)
                    return (buffer, length);
            }
        }
        catch (BadHttpRequestException error)
        {
            Release(buffer);
            throw error.StatusCode switch
            {
                StatusCodes.Status408RequestTimeout => TooSlow(),
                StatusCodes.Status413PayloadTooLarge => TooLarge(),
                _ => new Refusal(error.StatusCode, error.Message),
            };
        }
        catch (Refusal refusal) when (refusal.Status == StatusCodes.Status408RequestTimeout)
        {
            Release(buffer);

            // The rest of the body is not waited for: the connection ends with the answer.
            request.HttpContext.Response.Headers.Connection = "close";
            throw;
        }
        catch
        {
            Release(buffer);
            throw;
        }
    }

    /// <summary>
    /// A buffer for at least the bytes that have come, twice as large as the last but no larger than the body can be. Its
    /// length is reserved before the old one is given back, since both are held while the bytes are copied.
    /// </summary>
    private byte[] Grown(byte[] buffer, int length, int needed, long? measured)
    {
        var size = (int)Math.Max(needed, Math.Min(2L * buffer.Length, Math.Min(measured ?? MaxBytes, MaxBytes)));
        var grown = Buffers.Rent(size);
        if (Interlocked.Add(ref buffered, grown.Length) > MaxBuffered)
        {
            Interlocked.Add(ref buffered, -grown.Length);
            Buffers.Return(grown);
            throw Refusal.Unavailable("The server is busy; try again later");
        }

        buffer.AsSpan(0, length).CopyTo(grown);
        Release(buffer);
        return grown;
    }

    /// <summary>Gives a buffer back to the pool and its length back to the budget.</summary>
    private void Release(byte[] buffer)
    {
        if (buffer.Length == 0)
            return;
        Interlocked.Add(ref buffered, -buffer.Length);
        Buffers.Return(buffer);
    }

    private static Refusal TooSlow() => new(StatusCodes.Status408RequestTimeout, "The body came too slowly");

    private static Refusal TooLarge() => Refusal.TooLarge("The body is too large");

    private static Refusal Malformed() => Refusal.Malformed("The body is no valid JSON");

    private static Refusal NoObject() => Refusal.Malformed("The body is no JSON object");
}
