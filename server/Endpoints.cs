/*
 * Maps requests to the back end over HTTP. An ordinary route reads the JSON body, applies its rate
 * limit if it has one, and writes back what ServeAsync returns. The live route instead subscribes
 * to the back end, queues events in a bounded channel and writes them out as lines until something
 * ends the stream. Refusals are thrown as CloudException and become status codes in the middleware
 * of CloudServer, so that must run before these routes.
 */
using System.Text.Json;
using System.Threading.Channels;

namespace Quorvel.Server;

/// <summary>The routes: one for each type of request, one for live events and one that shows the server is up.</summary>
internal sealed class Endpoints(WebApplication app, CloudBackend backend, RateLimits limits)
{
    /// <summary>A listener this far behind is cut off, and catches up by listening anew.</summary>
    private const int MaxWaitingEvents = 2 * RealtimeQuery.MaxLimit;

    /// <summary>A stream is ended after this long, so that its player's token is checked again.</summary>
    private static readonly TimeSpan StreamLifetime = TimeSpan.FromMinutes(15);

    public void MapAll()
    {
        // Sign-ins are counted by address, since the caller has yet to get a token.
        Map<SignInAsGuest, Session>((http, _) => limits.CountSignIn(AddressOf(http)));
        Map<SignInWithLogin, Session>((http, _) => limits.CountSignIn(AddressOf(http)));
        Map<RenewLogin, RememberedLogin>((http, _) => limits.CountSignIn(AddressOf(http)));
        Map<IssueLogin, RememberedLogin>((http, _) => limits.CountPassphrase(AddressOf(http)));
        Map<FetchConfiguration, Dictionary<string, string>>();
        Map<ReadProfile, Dictionary<string, string>>();
        Map<WriteProfile, Done>();
        Map<InvokeFunction, FunctionReply>();
        Map<QueryTable, List<TableRow>>();
        Map<DownloadFile, byte[]>();
        Map<ReadRecord, List<RealtimeRecord>>();
        Map<QueryRecords, List<RealtimeRecord>>();
        Map<RemoveRecord, Done>();
        Map<WriteRecord, Done>((http, write) =>
        {
            // Only chat messages count here, and by player instead of address, so the token is
            // authenticated before the count.
            if (write.IsChatMessage())
                limits.CountMessage(backend.Authenticate(TokenOf(http)));
        });
        app.MapPost(Wire.RouteOf(typeof(ListenToRoom)), StreamEventsAsync);
        app.MapGet(Wire.HealthRoute, http =>
            backend.IsAvailable ? Results.NoContent().ExecuteAsync(http) : throw CloudException.NetworkUnavailable());
    }

    private static string AddressOf(HttpContext http) => http.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>
    /// Needs exactly two parts, the scheme and the token. A missing header splits into one empty
    /// part and gives null, as does a header with three parts.
    /// </summary>
    private static string? TokenOf(HttpContext http) =>
        http.Request.Headers.Authorization.ToString().Split(' ') is [Wire.TokenScheme, var token] ? token : null;

    private static async Task<T> ReadAsync<T>(HttpContext http)
    {
        try
        {
            // A body of the JSON literal null parses without error, so it is turned into the same
            // refusal as broken JSON.
            return await JsonSerializer.DeserializeAsync<T>(http.Request.BodyReader, Wire.Json) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new CloudException(CloudFailure.Invalid, "The request is malformed.");
        }
    }

    private static async Task WriteEventsAsync(
        HttpResponse response, ChannelReader<RealtimeEvent> events, CancellationToken ended)
    {
        while (!ended.IsCancellationRequested)
        {
            while (events.TryRead(out var change))
                await response.WriteAsync(JsonSerializer.Serialize(change) + '\n', ended);
            // Goes out after each batch and also when a heartbeat passes without events, so a
            // quiet stream still carries data.
            await response.WriteAsync("\n", ended);

            using var pause = CancellationTokenSource.CreateLinkedTokenSource(ended);
            pause.CancelAfter(Wire.Heartbeat);
            // Wakes on a new event or when the pause runs out; the latter cancels the wait, which
            // is normal and must not throw. The cast is needed because SuppressThrowing is not
            // supported on a Task with a result.
            await ((Task)events.WaitToReadAsync(pause.Token).AsTask()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private void Map<TRequest, TReply>(Action<HttpContext, TRequest>? limit = null) where TRequest : Request<TReply> =>
        app.MapPost(Wire.RouteOf(typeof(TRequest)), async http =>
        {
            var request = await ReadAsync<TRequest>(http);
            limit?.Invoke(http, request);
            await http.Response.WriteAsJsonAsync(await backend.ServeAsync(request, TokenOf(http)), Wire.Json);
        });

    private async Task StreamEventsAsync(HttpContext http)
    {
        var request = await ReadAsync<ListenToRoom>(http);
        // Held until the method exits, so the listener's place is given back however the stream
        // ends.
        using var seat = limits.SeatListener(backend.Authenticate(TokenOf(http)));

        var events = Channel.CreateBounded<RealtimeEvent>(MaxWaitingEvents);
        var cutOff = new CancellationTokenSource();
        using var subscription = await backend.ListenAsync(request, TokenOf(http), change =>
        {
            // TryWrite does not wait: it returns false once the channel is full, and the listener
            // is cut off instead of holding up the back end or missing an event unnoticed.
            if (!events.Writer.TryWrite(change))
                _ = cutOff.CancelAsync();
        });
        _ = subscription.Ended.ContinueWith(_ => cutOff.Cancel());

        // Ends the stream on a cut-off, a client that has gone, a server shutdown or, through the
        // next line, the end of its lifetime.
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(
            cutOff.Token, http.RequestAborted, app.Lifetime.ApplicationStopping);
        ended.CancelAfter(StreamLifetime);

        // The type by which proxies know to pass each line on at once.
        http.Response.ContentType = "text/event-stream";
        // Cancellation is the usual way out of the loop, so it is not raised as an error.
        await WriteEventsAsync(http.Response, events.Reader, ended.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
