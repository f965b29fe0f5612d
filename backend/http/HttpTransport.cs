using System.Net.Http.Headers;
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>Reaches a back end behind a server. It is reachable for as long as that server answers.</summary>
/// <remarks>
/// Only a failure to connect, ours to the server or the server's to its database, and a write that the database refused
/// with nothing changed, are reported as "Network Unavailable", since the game sends such a request again. A request that
/// was lost on an open connection may have taken effect, and counts as timed out.
/// </remarks>
public sealed class HttpTransport : ICloudTransport
{
    private const int MaxReplyBytes = 16 * 1024 * 1024;
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(1);

    private readonly HttpClient http;
    private readonly CancellationTokenSource disposed = new();
    private volatile bool isReachable = true;

    /// <param name="server">Where the server is.</param>
    /// <param name="watchesServer">Whether to probe the server each second, and so notice an outage between requests.</param>
    public HttpTransport(ServerAddress server, bool watchesServer = true)
    {
        // A redirect could lead a secret away from the checked address, and a proxy off this machine.
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = ConnectTimeout,
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = !server.Uri.IsLoopback,
        };
        http = new HttpClient(handler)
        {
            BaseAddress = server.Uri,
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        if (watchesServer)
            _ = Task.Run(WatchServerAsync);
    }

    public bool IsReachable => isReachable;

    public async Task<TReply> SendAsync<TReply>(Request<TReply> request, string? token)
    {
        using var response = await ExchangeAsync(Post(request, token)).ConfigureAwait(false);
        try
        {
            return JsonSerializer.Deserialize<TReply>(response.Content.ReadAsStream(), Wire.Json) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new CloudException(CloudFailure.Internal, "The server's reply cannot be read.", error);
        }
    }

    public async Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver)
    {
        var response = await ExchangeAsync(Post(request, token), HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        return EventStream.Follow(response, deliver, disposed.Token);
    }

    public void Dispose()
    {
        disposed.Cancel();
        http.Dispose();
    }

    private static HttpRequestMessage Post(object request, string? token) =>
        new(HttpMethod.Post, Wire.RouteOf(request.GetType()))
        {
            Headers = { Authorization = token is null ? null : new AuthenticationHeaderValue(Wire.TokenScheme, token) },
            Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, request.GetType(), Wire.Json))
            {
                Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
            },
        };

    private static bool NeverConnected(Exception error) => error
        is HttpRequestException
        {
            HttpRequestError: HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
                or HttpRequestError.SecureConnectionError or HttpRequestError.ProxyTunnelError,
        }
        or OperationCanceledException { InnerException: TimeoutException };

    private async Task<HttpResponseMessage> ExchangeAsync(
        HttpRequestMessage message, HttpCompletionOption until = HttpCompletionOption.ResponseContentRead)
    {
        using var timeout = new CancellationTokenSource(ReplyTimeout);
        try
        {
            var response = await http.SendAsync(message, until, timeout.Token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
                return response;

            using (response)
            {
                var reason = await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
                var failure = Wire.FailureOf(response.StatusCode, reason);
                if (failure == CloudFailure.NetworkUnavailable)
                    isReachable = false;
                throw new CloudException(failure, reason[..Math.Min(reason.Length, Limits.TextLength)]);
            }
        }
        catch (Exception error) when (NeverConnected(error))
        {
            isReachable = false;
            throw CloudException.NetworkUnavailable(error);
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            throw new CloudException(CloudFailure.TimedOut, "The server did not reply.", error);
        }
    }

    private async Task WatchServerAsync()
    {
        while (!disposed.IsCancellationRequested)
        {
            try
            {
                using var response =
                    await ExchangeAsync(new HttpRequestMessage(HttpMethod.Get, Wire.HealthRoute)).ConfigureAwait(false);
                isReachable = true;
            }
            catch (CloudException)
            {
                isReachable = false;
            }

            await Task.Delay(ProbeInterval, disposed.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
