using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>Reads live events from a response that stays open.</summary>
internal static class EventStream
{
    /// <summary>Takes over the response, and ends the subscription when it closes, breaks or falls silent.</summary>
    public static Subscription Follow(HttpResponseMessage response, Action<RealtimeEvent> deliver, CancellationToken closing)
    {
        var stopped = new CancellationTokenSource();
        var subscription = new Subscription(stopped.Cancel);
        _ = ReadAsync();
        return subscription;

        async Task ReadAsync()
        {
            using var silence = CancellationTokenSource.CreateLinkedTokenSource(stopped.Token, closing);
            try
            {
                using var lines =
                    new StreamReader(await response.Content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false));
                while (true)
                {
                    silence.CancelAfter(3 * Wire.Heartbeat);
                    if (await lines.ReadLineAsync(silence.Token).ConfigureAwait(false) is not { } line)
                        break;
                    if (line.Length > 0)
                        deliver(JsonSerializer.Deserialize<RealtimeEvent>(line));
                }
            }
            catch (Exception error)
                when (error is IOException or OperationCanceledException or ObjectDisposedException or JsonException)
            {
                // The end of the subscription is all that the listener needs to know.
            }
            finally
            {
                response.Dispose();
                subscription.Dispose();
            }
        }
    }
}
