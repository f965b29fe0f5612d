namespace Quorvel.Backend;

/// <summary>Runs a remote function for the caller.</summary>
public sealed record InvokeFunction(FunctionCall Call) : PlayerRequest<FunctionReply>
{
    private protected override Task<FunctionReply> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Functions.InvokeAsync(caller, Call);
}
