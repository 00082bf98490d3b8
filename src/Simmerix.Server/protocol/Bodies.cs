using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Simmerix.Server;

/// <summary>
/// Reads request bodies at a cost that no caller can raise: a few at a time, each into a pooled buffer and within a deadline, and
/// a body becomes a tree only once a first pass that keeps nothing has found it well formed, its key right and its values few.
/// </summary>
internal sealed class Bodies
{
    public const int MaxBytes = 1 << 20;

    /// <summary>Values, names included. The game's largest body, collecting a full mailbox of gifts, has about 110.</summary>
    public const int MaxValues = 4096;

    private const int MaxDepth = 16;
    private const int FirstBuffer = 16 << 10;

    /// <summary>The largest body allowed and its tree cost a few megabytes; this many at once stay far under a hundred.</summary>
    private const int AtOnce = 8;

    /// <summary>A turn comes in milliseconds under any load the game makes; waiting longer means the server is swamped.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The game sends a body at once, even the largest, and over loopback or through a proxy that has it whole; a caller that
    /// trickles one would otherwise keep a turn from the others.
    /// </summary>
    private static readonly TimeSpan SlowestBody = TimeSpan.FromSeconds(5);

    /// <summary>As many buffers as there are turns, so that no burst makes new ones.</summary>
    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(MaxBytes, AtOnce);

    private static readonly string[] Credentials = ["appId", "secretKey"];
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = MaxDepth };

    private readonly SemaphoreSlim turns = new(AtOnce);

    /// <summary>Hands the body to the work if it is one JSON object that shows the given application number and key.</summary>
    public async Task<T> HandleAsync<T>(HttpRequest request, int appId, string key, Func<JsonObject, T> work)
    {
        if (!await turns.WaitAsync(LongestWait, request.HttpContext.RequestAborted))
            throw Refusal.Unavailable("The server is busy; try again later");
        try
        {
            var (buffer, length) = await ReadAllAsync(request);
            try
            {
                var (shown, values) = Scan(buffer.AsSpan(0, length));
                if (!Secrets.Match(shown, $"{appId}:{key}"))
                    throw Refusal.Forbidden("Wrong application number or key");
                if (values > MaxValues)
                    throw Refusal.TooLarge("The body holds too many values");

                // The tree reads from the buffer itself, so nothing of it may outlive the work: no copy of the body is made.
                using var document = Document(buffer.AsMemory(0, length));
                return work(JsonObject.Create(document.RootElement)!);
            }
            finally
            {
                Buffers.Return(buffer);
            }
        }
        finally
        {
            turns.Release();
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

    /// <summary>Checks the whole body, keeping nothing of it but the credentials.</summary>
    /// <returns>The application number and key it shows, as one text, and how many values it holds.</returns>
    private static (string Shown, int Values) Scan(ReadOnlySpan<byte> json)
    {
        try
        {
            return Scanned(json);
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    private static (string Shown, int Values) Scanned(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MaxDepth });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw NoObject();

        var shown = new string?[2];
        var next = -1;
        var values = 0;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                continue;
            values++;
            var isName = reader.TokenType == JsonTokenType.PropertyName;
            var text = isName || reader.TokenType == JsonTokenType.String
                ? Decoded(ref reader, keep: next >= 0 || (isName && reader.CurrentDepth == 1 && reader.ValueSpan.Length <= 16))
                : null;
            if (next >= 0)
            {
                shown[next] = text ?? (reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : "");
                next = -1;
            }
            else if (isName && reader.CurrentDepth == 1 && Array.IndexOf(Credentials, text) is var credential and >= 0)
            {
                // The tree would refuse a second one too, but the key must be settled before there is a tree.
                if (shown[credential] is not null)
                    throw Malformed();
                next = credential;
            }
        }

        return ($"{shown[0]}:{shown[1]}", values);
    }

    /// <summary>
    /// Checks a name or text as the tree would decode it later, so that one which is no UTF-8 fails here and not deep inside a
    /// handler.
    /// </summary>
    /// <returns>The text if it is to be kept.</returns>
    private static string? Decoded(ref Utf8JsonReader reader, bool keep)
    {
        if (reader.ValueIsEscaped)
        {
            try
            {
                var text = reader.GetString();
                return keep ? text : null;
            }
            catch (InvalidOperationException)
            {
                throw Malformed();
            }
        }

        if (!Utf8.IsValid(reader.ValueSpan))
            throw Malformed();
        return keep ? Encoding.UTF8.GetString(reader.ValueSpan) : null;
    }

    private static async Task<(byte[] Buffer, int Length)> ReadAllAsync(HttpRequest request)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(request.HttpContext.RequestAborted);
        deadline.CancelAfter(SlowestBody);
        var buffer = Buffers.Rent((int)Math.Clamp(request.ContentLength ?? 0, FirstBuffer, MaxBytes));
        var length = 0;
        try
        {
            while (true)
            {
                if (length == buffer.Length && length >= MaxBytes)
                {
                    // Full to the limit: only a body that ends here fits.
                    return await request.Body.ReadAsync(new byte[1], deadline.Token) == 0
                        ? (buffer, length)
                        : throw Refusal.TooLarge("The body is too large");
                }

                if (length == buffer.Length)
                    buffer = Grown(buffer, length);
                var read = await request.Body.ReadAsync(buffer.AsMemory(length), deadline.Token);
                if (read == 0)
                    return (buffer, length);
                length += read;
            }
        }
        catch (BadHttpRequestException error)
        {
            Buffers.Return(buffer);
            throw new Refusal(error.StatusCode, error.Message);
        }
        catch (OperationCanceledException) when (!request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            Buffers.Return(buffer);
            throw new Refusal(StatusCodes.Status408RequestTimeout, "The body came too slowly");
        }
        catch
        {
            Buffers.Return(buffer);
            throw;
        }
    }

    private static byte[] Grown(byte[] buffer, int length)
    {
        var grown = Buffers.Rent(Math.Min(2 * buffer.Length, MaxBytes));
        buffer.AsSpan(0, length).CopyTo(grown);
        Buffers.Return(buffer);
        return grown;
    }

    private static Refusal Malformed() => Refusal.Malformed("The body is no valid JSON");

    private static Refusal NoObject() => Refusal.Malformed("The body is no JSON object");
}
