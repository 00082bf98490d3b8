using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http.Features;

namespace Simmerix.Server;

/// <summary>
/// Reads request bodies at a cost that no caller can raise: each into a pooled buffer as fast as it comes, and only a whole body
/// takes one of a few turns, in which a first pass that keeps nothing checks it is well formed, its key right and its values
/// few before it becomes a tree.
/// </summary>
internal sealed class Bodies
{
    public const int MaxBytes = 1 << 20;

    /// <summary>Values, names included. The game's largest body, collecting a full mailbox of gifts, has about 110.</summary>
    public const int MaxValues = 4096;

    /// <summary>
    /// Every body in memory is on a connection of its own, so this many connections bound them, at a megabyte each at most,
    /// whether they wait for a turn or are still coming. It is far more than the games that share a server keep open.
    /// </summary>
    public const int MaxConnections = 128;

    private const int MaxDepth = 16;
    private const int FirstBuffer = 16 << 10;

    /// <summary>What Kestrel lets through of a chunked body, framing included; the body itself is held to <see cref="MaxBytes"/>.</summary>
    private const long ChunkedLimit = 2L * MaxBytes;

    /// <summary>The largest body's tree costs a few megabytes; this many at once stay far under a hundred.</summary>
    private const int AtOnce = 8;

    /// <summary>A turn comes in milliseconds under any load the game makes; waiting longer means the server is swamped.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// As many bodies may be in memory as there are connections, more than any pool of our own should keep; the shared pool keeps
    /// buffers for the next bodies and lets them go once they are no longer used.
    /// </summary>
    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Shared;

    private static readonly string[] Credentials = ["appId", "secretKey"];
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = MaxDepth };

    private readonly SemaphoreSlim turns = new(AtOnce);

    /// <summary>
    /// Hands the body to the work if it is one JSON object that shows the given application number and key. The tree reads from
    /// the pooled buffer itself, so the work gives back the answer's text, and nothing of the tree outlives it.
    /// </summary>
    public async Task<string> HandleAsync(HttpRequest request, int appId, string key, Func<JsonObject, string> work)
    {
        // A caller that is slow to send holds its own connection only, never a turn.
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

                using var document = Document(buffer.AsMemory(0, length));
                return work(JsonObject.Create(document.RootElement)!);
            }
            finally
            {
                turns.Release();
            }
        }
        finally
        {
            Buffers.Return(buffer);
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
    /// <returns>The application number and key it shows, each null if missing, and how many values it holds.</returns>
    private static (string? AppId, string? Key, int Values) Scan(ReadOnlySpan<byte> json)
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

    private static (string? AppId, string? Key, int Values) Scanned(ReadOnlySpan<byte> json)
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

        return (shown[0], shown[1], values);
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

    /// <summary>
    /// Reads the body as fast as it comes. Kestrel cuts a caller that sends it too slowly, and refuses a measured body past the
    /// limit before it is read; a chunked one is counted here, since Kestrel counts its framing too.
    /// </summary>
    private static async Task<(byte[] Buffer, int Length)> ReadAllAsync(HttpRequest request)
    {
        if (request.ContentLength is null && request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = ChunkedLimit;
        var aborted = request.HttpContext.RequestAborted;
        var buffer = Buffers.Rent((int)Math.Clamp(request.ContentLength ?? FirstBuffer, 1, FirstBuffer));
        var length = 0;
        try
        {
            while (true)
            {
                if (length == buffer.Length && length >= MaxBytes)
                {
                    // Full to the limit: only a body that ends here fits.
                    return await request.Body.ReadAsync(new byte[1], aborted) == 0
                        ? (buffer, length)
                        : throw TooLarge();
                }

                if (length == buffer.Length)
                    buffer = Grown(buffer, length, request.ContentLength);
                var read = await request.Body.ReadAsync(buffer.AsMemory(length), aborted);
                if (read == 0)
                    return (buffer, length);
                length += read;
            }
        }
        catch (BadHttpRequestException error)
        {
            Buffers.Return(buffer);
            throw error.StatusCode switch
            {
                StatusCodes.Status408RequestTimeout => new Refusal(error.StatusCode, "The body came too slowly"),
                StatusCodes.Status413PayloadTooLarge => TooLarge(),
                _ => new Refusal(error.StatusCode, error.Message),
            };
        }
        catch
        {
            Buffers.Return(buffer);
            throw;
        }
    }

    /// <summary>A larger buffer: at once as large as a measured body, which has begun to come, or else twice as large.</summary>
    private static byte[] Grown(byte[] buffer, int length, long? measured)
    {
        var grown = Buffers.Rent((int)Math.Min(Math.Max(2L * buffer.Length, measured ?? 0), MaxBytes));
        buffer.AsSpan(0, length).CopyTo(grown);
        Buffers.Return(buffer);
        return grown;
    }

    private static Refusal TooLarge() => Refusal.TooLarge("The body is too large");

    private static Refusal Malformed() => Refusal.Malformed("The body is no valid JSON");

    private static Refusal NoObject() => Refusal.Malformed("The body is no JSON object");
}
