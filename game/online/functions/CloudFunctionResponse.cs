using System.Net;

namespace Quorvel.Online;

/// <summary>The reply to a remote function.</summary>
/// <param name="Error">Set when the function itself failed; the call then changed nothing.</param>
/// <param name="Exception">Always null for a caller: a call that got no reply throws instead.</param>
public sealed record CloudFunctionResponse(
    CloudFunctionRequest Request, HttpStatusCode HttpStatusCode, string Body, string? Error, Exception? Exception = null)
{
    /// <summary>Whether the function ran and answered with the plain success reply, a bare 1.</summary>
    public bool IsSuccess => string.IsNullOrEmpty(Error) && Body == "1";
}
