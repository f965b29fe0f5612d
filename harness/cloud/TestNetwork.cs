using Quorvel.Backend;

namespace Quorvel.Harness;

/// <summary>
/// The way between the game and its back end, which a test can watch and break. A request is named by its remote function,
/// by the table that it reads, or by its type, such as <c>nameof(WriteRecord)</c>.
/// </summary>
public sealed class TestNetwork
{
    /// <summary>The count of a fault that lasts until <see cref="Mend"/>.</summary>
    public const int Always = int.MaxValue;

    private readonly List<Fault> faults = [];

    public bool IsOnline { get; set; } = true;

    /// <summary>Every remote call that left the device, in order, retries included.</summary>
    public List<SentCall> Calls { get; } = [];

    /// <summary>The calls of one remote function.</summary>
    public List<SentCall> CallsOf(string function) => Calls.FindAll(call => call.Name == function);

    /// <summary>Makes the next such requests fail without reaching the back end.</summary>
    public void Fail(string request, CloudFailure failure = CloudFailure.Internal, int times = 1) =>
        faults.Add(new Fault(request, times, () => Task.FromException<object>(failure == CloudFailure.NetworkUnavailable
            ? CloudException.NetworkUnavailable()
            : new CloudException(failure, $"Injected failure: {failure}"))));

    /// <summary>Leaves the next call of a function unanswered, so that the game gives up on it after its ten seconds.</summary>
    public void TimeOut(string function) => faults.Add(new Fault(function, 1, () => new TaskCompletionSource<object>().Task));

    /// <summary>Answers the next calls of a function in the back end's place.</summary>
    public void Reply(string function, string body, string? error = null, int times = 1) =>
        faults.Add(new Fault(function, times, () => Task.FromResult<object>(new FunctionReply(body, error))));

    /// <summary>Answers the next call of a function with a function error.</summary>
    public void Refuse(string function) => Reply(function, """{"errorMessage":"Refused"}""", "Refused");

    /// <summary>Removes every fault and goes back online.</summary>
    public void Mend()
    {
        faults.Clear();
        IsOnline = true;
    }

    internal ICloudTransport Over(ICloudTransport inner) => new Transport(this, inner);

    private Fault? TakeFault(string request)
    {
        var fault = faults.Find(candidate => candidate.Request == request && candidate.TimesLeft > 0);
        fault?.TimesLeft -= 1;
        return fault;
    }

    private sealed record Fault(string Request, int TimesLeft, Func<Task<object>> Answer)
    {
        public int TimesLeft { get; set; } = TimesLeft;
    }

    private sealed class Transport(TestNetwork network, ICloudTransport inner) : ICloudTransport
    {
        public bool IsReachable => network.IsOnline && inner.IsReachable;

        public async Task<TReply> SendAsync<TReply>(Request<TReply> request, string? token)
        {
            if (!IsReachable)
                throw CloudException.NetworkUnavailable();
            if (request is InvokeFunction { Call: var call })
                network.Calls.Add(new SentCall(call));

            var name = request switch
            {
                InvokeFunction invocation => invocation.Call.Name,
                QueryTable query => query.Table,
                _ => request.GetType().Name,
            };
            return network.TakeFault(name) is { } fault
                ? (TReply)await fault.Answer().ConfigureAwait(false)
                : await inner.SendAsync(request, token).ConfigureAwait(false);
        }

        public Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver) =>
            inner.ListenAsync(request, token, deliver);

        public void Dispose() => inner.Dispose();
    }
}
