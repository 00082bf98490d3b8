using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Simmerix.Server;

/// <summary>
/// Reads request bodies at a cost that no caller can raise: each into a pooled buffer as fast as it comes, and only a whole body
/// takes one of a few turns, in which a first pass that keeps nothing checks it is well formed, its key right and its values
/// few before it becomes a tree.
/// </summary>
internal sealed partial class Bodies : IDisposable
{
    public const int MaxBytes = 1 << 20;

    /// <summary>Values, names included. The game's largest body, collecting a full mailbox of gifts, has about 110.</summary>
    public const int MaxValues = 4096;

    /// <summary>
    /// What all bodies and the texts of answers in memory may hold at once, and the blocks kept for the next, counted by the
    /// buffers that hold them. A body takes memory only as its bytes come, at most twice what it has sent or 512 bytes, so a
    /// caller that has sent little holds little, and one that has sent nothing holds nothing. With the turns, the
    /// connections and the database, this keeps the server within the 176 MB that the docs state for 200 callers.
    /// </summary>
    public const long MaxBuffered = 96L << 20;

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

    /// <summary>The size from which a body's turn runs on a thread of the turns' own (<see cref="TurnThreads"/>).</summary>
    private const int LargeBody = 64 << 10;

    /// <summary>The largest body's tree costs a few megabytes; this many at once stay far under a hundred.</summary>
    private const int AtOnce = 8;

    /// <summary>A turn comes in milliseconds under any load the game makes; waiting longer means the server is swamped.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a whole body may take to come. Kestrel's minimum rate is an average over the body, so a caller that sends most
    /// of a megabyte at once could then hold its share of <see cref="MaxBuffered"/> for an hour while sending nothing more.
    /// </summary>
    private static readonly TimeSpan LongestBody = TimeSpan.FromSeconds(10);

    /// <summary>How long an answer may take to be taken, for the same reason: it holds its share of the budget until then.</summary>
    public static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(10);

    private static readonly string[] Credentials = ["appId", "secretKey"];
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = MaxDepth };

    private readonly SemaphoreSlim turns = new(AtOnce);
    private readonly TurnThreads threads = new(AtOnce);
    private readonly Blocks blocks = new(MaxBuffered);

    /// <summary>The buffers of the turns, each as large as the largest body it read; no more are made than there are turns.</summary>
    private readonly ConcurrentStack<byte[]> wholes = new();

    /// <summary>The memory of bodies and of the texts that answers send.</summary>
    public Blocks Blocks => blocks;

    /// <summary>
    /// Hands the body to the work if it is one JSON object that shows the given application number and key, with the bytes that
    /// came. In its turn the body is copied whole into the turn's own buffer, which the tree reads from, so the work gives back
    /// the answer's text, and nothing of the tree or the bytes outlives it.
    /// </summary>
    public async Task<T> HandleAsync<T>(
        HttpRequest request, int appId, string key, Func<JsonObject, ReadOnlyMemory<byte>, T> work)
    {
        // A caller that is slow to send holds its own connection and the bytes it has sent, never a turn.
        var body = await ReadAllAsync(request);
        byte[]? whole = null;
        try
        {
            if (!await turns.WaitAsync(LongestWait, request.HttpContext.RequestAborted))
                throw Refusal.Unavailable("The server is busy; try again later");
            try
            {
                // Only a large body's index is worth keeping apart; a small one's costs the thread it parsed on little.
                return body.Length >= LargeBody ? await threads.Run(Turn) : Turn();

                T Turn()
                {
                    whole = Whole(body.Length);
                    var json = whole.AsMemory(0, body.Length);
                    body.CopyTo(json.Span);
                    body.Dispose();
                    var (shownAppId, shownKey, values) = Scan(json.Span);

                    // Both are compared, whatever the first gives, so that the time taken tells nothing of which was wrong.
                    if (!(Secrets.Match(shownAppId, appId.ToString(CultureInfo.InvariantCulture)) & Secrets.Match(shownKey, key)))
                        throw Refusal.Forbidden("Wrong application number or key");
                    if (values > MaxValues)
                        throw Refusal.TooLarge("The body holds too many values");

                    using var document = Document(json);
                    return work(JsonObject.Create(document.RootElement)!, json);
                }
            }
            finally
            {
                if (whole is not null)
                    wholes.Push(whole);
                turns.Release();
            }
        }
        finally
        {
            body.Dispose();
        }
    }

    /// <summary>A copy of a stored text, held in the same budget as the bodies until it is disposed.</summary>
    /// <exception cref="Refusal">503: the budget has no room for it now.</exception>
    public Blocks.Chain Lease(ReadOnlySpan<byte> text) => blocks.Copy(text);

    public void Dispose() => threads.Dispose();

    /// <summary>Drops the turns' buffers, which are made again as bodies come.</summary>
    public void LetGo()
    {
        blocks.LetGo();
        wholes.Clear();
    }

    /// <summary>A turn's buffer that holds at least the length.</summary>
    private byte[] Whole(int length)
    {
        if (wholes.TryPop(out var whole) && whole.Length >= length)
            return whole;
        return GC.AllocateUninitializedArray<byte>((int)Math.Min(MaxBytes, BitOperations.RoundUpToPowerOf2((uint)Math.Max(length, Blocks.Size))));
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
    /// Reads the body as fast as it comes, into blocks taken from the shared budget as its bytes come. Kestrel cuts a caller
    /// that sends too slowly, and refuses a measured body past the limit before it is read. A chunked one is counted here, by
    /// the bytes of its body: Kestrel would count its framing too, which for chunks of a byte each is five times the body. The
    /// framing costs no memory, only the time that <see cref="LongestBody"/> bounds.
    /// </summary>
    private async Task<Blocks.Chain> ReadAllAsync(HttpRequest request)
    {
        if (request.ContentLength is null && request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = null;
        var aborted = request.HttpContext.RequestAborted;
        var reader = request.BodyReader;
        using var deadline = new CancellationTokenSource(LongestBody);
        using var cut = deadline.Token.Register(reader.CancelPendingRead);
        var body = blocks.Copy([]);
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
                    if (body.Length + arrived.Length > MaxBytes)
                        throw TooLarge();
                    body.Append(arrived);
                }
                finally
                {
                    // A read ends only when what it gave is handed back, whether it was taken, refused or cut; Kestrel could
                    // not drain the rest of the body otherwise.
                    reader.AdvanceTo(arrived.End);
                }

                if (read.IsCompleted)
                    return body;
            }
        }
        catch (BadHttpRequestException error)
        {
            body.Dispose();
            throw error.StatusCode switch
            {
                StatusCodes.Status408RequestTimeout => TooSlow(),
                StatusCodes.Status413PayloadTooLarge => TooLarge(),
                _ => new Refusal(error.StatusCode, error.Message),
            };
        }
        catch (Refusal refusal) when (refusal.Status == StatusCodes.Status408RequestTimeout)
        {
            body.Dispose();

            // The rest of the body is not waited for: the connection ends with the answer.
            request.HttpContext.Response.Headers.Connection = "close";
            throw;
        }
        catch
        {
            body.Dispose();
            throw;
        }
    }

    private static Refusal TooSlow() => new(StatusCodes.Status408RequestTimeout, "The body came too slowly");

    private static Refusal TooLarge() => Refusal.TooLarge("The body is too large");

    private static Refusal Malformed() => Refusal.Malformed("The body is no valid JSON");

    private static Refusal NoObject() => Refusal.Malformed("The body is no JSON object");
}
