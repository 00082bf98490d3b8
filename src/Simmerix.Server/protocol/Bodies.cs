using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Simmerix.Server;

/// <summary>
/// Reads request bodies at a cost that no caller can raise: a few at a time, into pooled buffers, and a body becomes a tree only
/// once a first pass that keeps nothing has found it well formed, its key right and its values few.
/// </summary>
internal sealed class Bodies
{
    public const int MaxBytes = 1 << 20;

    /// <summary>Values, names included. The game's largest body, collecting a full mailbox of gifts, has about 110.</summary>
    public const int MaxValues = 4096;

    private const int MaxDepth = 16;
    private const int FirstBuffer = 16 << 10;

    /// <summary>A tree of the largest body allowed costs a few megabytes; this many at once stay far under a hundred.</summary>
    private const int AtOnce = 8;

    /// <summary>A turn comes in milliseconds under any load the game makes; waiting longer means the server is swamped.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    private static readonly string[] Credentials = ["appId", "secretKey"];
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = MaxDepth };

    private readonly SemaphoreSlim turns = new(AtOnce);

    /// <summary>Waits for one of the few places in which a body is read and handled.</summary>
    /// <returns>The place, which disposing gives back.</returns>
    public async Task<IDisposable> TurnAsync(CancellationToken aborted)
    {
        if (!await turns.WaitAsync(LongestWait, aborted))
            throw Refusal.Unavailable("The server is busy; try again later");
        return new Turn(turns);
    }

    /// <summary>The body, if it is one JSON object that shows the given application number and key.</summary>
    public async Task<JsonObject> ReadAsync(HttpRequest request, int appId, string key)
    {
        var (buffer, length) = await ReadAllAsync(request);
        try
        {
            var json = buffer.AsSpan(0, length);
            var (shown, values) = Scan(json);
            if (!Secrets.Match(shown, $"{appId}:{key}"))
                throw Refusal.Forbidden("Wrong application number or key");
            if (values > MaxValues)
                throw Refusal.TooLarge("The body holds too many values");
            return JsonNode.Parse(json, documentOptions: Strict) as JsonObject ?? throw NoObject();
        }
        catch (JsonException)
        {
            throw Malformed();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>Checks the whole body, keeping nothing of it but the credentials.</summary>
    /// <returns>The application number and key it shows, as one text, and how many values it holds.</returns>
    private static (string Shown, int Values) Scan(ReadOnlySpan<byte> json)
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
        var buffer = ArrayPool<byte>.Shared.Rent((int)Math.Clamp(request.ContentLength ?? 0, FirstBuffer, MaxBytes));
        var length = 0;
        try
        {
            while (true)
            {
                if (length == buffer.Length)
                    buffer = Grown(buffer, length);
                var read = await request.Body.ReadAsync(buffer.AsMemory(length));
                if (read == 0)
                    return (buffer, length);
                length += read;
            }
        }
        catch (BadHttpRequestException error)
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw new Refusal(error.StatusCode, error.Message);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
    }

    private static byte[] Grown(byte[] buffer, int length)
    {
        if (length >= MaxBytes)
            throw Refusal.TooLarge("The body is too large");
        var grown = ArrayPool<byte>.Shared.Rent(Math.Min(2 * buffer.Length, MaxBytes + 1));
        buffer.AsSpan(0, length).CopyTo(grown);
        ArrayPool<byte>.Shared.Return(buffer);
        return grown;
    }

    private static Refusal Malformed() => Refusal.Malformed("The body is no valid JSON");

    private static Refusal NoObject() => Refusal.Malformed("The body is no JSON object");

    private sealed class Turn(SemaphoreSlim turns) : IDisposable
    {
        private int given;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref given, 1) == 0)
                turns.Release();
        }
    }
}
