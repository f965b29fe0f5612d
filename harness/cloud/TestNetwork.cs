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

    /// <summary>The name of every kind of request that was sent, such as may be given to <see cref="Fail"/>.</summary>
    public SortedSet<string> RequestNames { get; } = [];

    /// <summary>How many requests have failed, timed out or been answered in the back end's place, offline ones included.</summary>
    public int FaultCount { get; private set; }

    /// <summary>The names of the requests that have been sent and not answered yet, one for each.</summary>
    public List<string> InFlight { get; } = [];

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
        if (fault is not null)
            (fault.TimesLeft, FaultCount) = (fault.TimesLeft - 1, FaultCount + 1);
        return fault;
    }

    private void Refuse() => FaultCount++;

    private sealed record Fault(string Request, int TimesLeft, Func<Task<object>> Answer)
    {
        public int TimesLeft { get; set; } = TimesLeft;
    }

    private sealed class Transport(TestNetwork network, ICloudTransport inner) : ICloudTransport
    {
        public bool IsReachable => network.IsOnline && inner.IsReachable;

        public LocalFault LocalFault => inner.LocalFault;

        public async Task<TReply> SendAsync<TReply>(Request<TReply> request, string? token)
        {
            var name = request switch
            {
                InvokeFunction invocation => invocation.Call.Name,
                QueryTable query => query.Table,
                _ => request.GetType().Name,
            };
            network.RequestNames.Add(name);
            if (!IsReachable)
            {
                network.Refuse();
                throw CloudException.NetworkUnavailable();
            }
            if (request is InvokeFunction { Call: var call })
                network.Calls.Add(new SentCall(call));

            lock (network.InFlight)
                network.InFlight.Add(name);
            try
            {
                return network.TakeFault(name) is { } fault
                    ? (TReply)await fault.Answer().ConfigureAwait(false)
                    : await inner.SendAsync(request, token).ConfigureAwait(false);
            }
            finally
            {
                lock (network.InFlight)
                    network.InFlight.Remove(name);
            }
        }

        public Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver) =>
            inner.ListenAsync(request, token, deliver);

        public void Dispose() => inner.Dispose();
    }
}
