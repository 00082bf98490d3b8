namespace Simmerix.Engine;

/// <summary>Sends HTTP requests on worker threads and brings their answers back to the main one.</summary>
public sealed class WebClient(Func<HttpMessageHandler> transport, Mailbox mailbox) : IDisposable
{
    public const int DefaultSizeLimit = 8 << 20;

    /// <summary>
    /// How long a connection is kept for the next request. The game's own server closes one that has been idle for 5 seconds; a
    /// request sent just as it closed would fail, so the game lets its connections go first.
    /// </summary>
    public static readonly TimeSpan LongestIdle = TimeSpan.FromSeconds(4);

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(transport()) { Timeout = Timeout.InfiniteTimeSpan });
    private readonly List<Task> underWay = [];

    /// <param name="timeout">How long the server may stay silent, before its answer or in the middle of it.</param>
    /// <param name="sizeLimit">A longer answer is a failure.</param>
    public WebRequest Send(HttpRequestMessage message, TimeSpan timeout, int sizeLimit = DefaultSizeLimit)
    {
        var request = new WebRequest();
        underWay.RemoveAll(task => task.IsCompleted);
        underWay.Add(Task.Run(async () => mailbox.Post(await Exchange(request, message, timeout, sizeLimit))));
        return request;
    }

    /// <summary>Blocks until all requests have ended, and answers false if they took longer than that.</summary>
    public bool WaitForAnswers(TimeSpan longest)
    {
        if (underWay.Count > 0 && Task.WhenAll(underWay).Wait(longest))
            underWay.Clear();
        return underWay.Count == 0;
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<Action> Exchange(WebRequest request, HttpRequestMessage message, TimeSpan timeout, int sizeLimit)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(request.Cancellation);
        var body = message.Content is { } content ? new WatchedBody(content) : null;
        message.Content = body;
        try
        {
            patience.CancelAfter(timeout);
            using var response = await client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            request.BytesExpected = response.Content.Headers.ContentLength ?? 0;
            await using var stream = await response.Content.ReadAsStreamAsync(patience.Token);
            var answer = new MemoryStream();
            var buffer = new byte[16 << 10];
            while (await stream.ReadAsync(buffer, patience.Token) is > 0 and var count)
            {
                if (answer.Length + count > sizeLimit)
                    return () => request.Fail("The answer is too large.");
                answer.Write(buffer, 0, count);
                request.Count(count);
                patience.CancelAfter(timeout);
            }

            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                headers[name] = string.Join(", ", values);
            var (status, bytes) = ((int)response.StatusCode, answer.ToArray());
            return () => request.Complete(status, headers, bytes);
        }
        catch (Exception failure)
        {
            var timedOut = failure is OperationCanceledException && !request.Cancellation.IsCancellationRequested;
            var neverSent = body is { IsWritten: false };
            return () => request.Fail(timedOut ? "The server did not answer in time." : failure.Message, neverSent);
        }
    }
}
