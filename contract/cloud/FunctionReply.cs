namespace Quorvel.Contract;

/// <summary>What a remote function answered.</summary>
/// <param name="Body">JSON text in ASCII; unless the function says otherwise, success is a bare 1.</param>
/// <param name="Error">Why the function refused the call and changed nothing; null when it ran.</param>
public sealed record FunctionReply(string Body, string? Error = null)
{
    /// <summary>The HTTP status of every delivered call, whether or not the function refused it.</summary>
    public const int StatusCode = 200;
}
