namespace Quorvel.Contract;

/// <summary>Why a request to the back end failed.</summary>
public enum CloudFailure
{
    /// <summary>
    /// The request was certainly not delivered, or was refused with nothing changed, such as by a full disk: it is safe to
    /// send again.
    /// </summary>
    NetworkUnavailable,

    /// <summary>No reply came; the request may or may not have taken effect.</summary>
    TimedOut,

    /// <summary>Nobody is signed in, or the token, secret or passphrase is wrong or has expired.</summary>
    NotAuthorized,

    /// <summary>The caller is known but has no right to do this.</summary>
    Denied,

    NotFound,

    /// <summary>The request is malformed or exceeds a size limit.</summary>
    Invalid,

    /// <summary>A rate limit refused the request.</summary>
    TooManyRequests,

    /// <summary>The back end itself failed.</summary>
    Internal,
}
