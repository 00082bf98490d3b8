using System.Net;

namespace Simmerix.Engine;

/// <summary>
/// A request's body that notes when the transport begins to write it. Until then no server can have acted on the request,
/// however the exchange failed: it was never sent whole, nor retried on another connection after being sent on one.
/// </summary>
internal sealed class WatchedBody : HttpContent
{
    private readonly HttpContent body;
    private volatile bool isWritten;

    public WatchedBody(HttpContent body)
    {
        this.body = body;
        foreach (var (name, values) in body.Headers.NonValidated)
        {
            if (name != "Content-Length")
                Headers.TryAddWithoutValidation(name, values);
        }
    }

    /// <summary>Whether the transport has begun to write the body, on any connection.</summary>
    public bool IsWritten => isWritten;

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellation)
    {
        isWritten = true;
        return body.CopyToAsync(stream, context, cancellation);
    }

    protected override bool TryComputeLength(out long length)
    {
        length = body.Headers.ContentLength ?? -1;
        return length >= 0;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            body.Dispose();
        base.Dispose(disposing);
    }
}
