using System.Net;
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>How requests, replies and failures look over HTTP, for the client and the server alike.</summary>
public static class Wire
{
    /// <summary>Answers with no content while the server runs and reaches its database.</summary>
    public const string HealthRoute = "health";

    public const string TokenScheme = "Bearer";

    public const int MaxRequestBytes = 64 * 1024;

    /// <summary>Live events come as one JSON object per line, with an empty line at least this often.</summary>
    public static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(15);

    public static readonly JsonSerializerOptions Json = new()
    {
        MaxDepth = 8,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Where a type of request is posted, relative to the server's address.</summary>
    public static string RouteOf(Type request) => $"api/{request.Name}";

    public static HttpStatusCode StatusOf(CloudFailure failure) => failure switch
    {
        CloudFailure.NotAuthorized => HttpStatusCode.Unauthorized,
        CloudFailure.Denied => HttpStatusCode.Forbidden,
        CloudFailure.NotFound => HttpStatusCode.NotFound,
        CloudFailure.Invalid => HttpStatusCode.BadRequest,
        CloudFailure.TooManyRequests => HttpStatusCode.TooManyRequests,
        CloudFailure.NetworkUnavailable => HttpStatusCode.ServiceUnavailable,
        _ => HttpStatusCode.InternalServerError,
    };

    /// <summary>An answer that the server never gives comes from a proxy, which may have delivered the request.</summary>
    public static CloudFailure FailureOf(HttpStatusCode status, string reason) => status switch
    {
        HttpStatusCode.Unauthorized => CloudFailure.NotAuthorized,
        HttpStatusCode.Forbidden => CloudFailure.Denied,
        HttpStatusCode.NotFound => CloudFailure.NotFound,
        HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge => CloudFailure.Invalid,
        HttpStatusCode.TooManyRequests => CloudFailure.TooManyRequests,
        HttpStatusCode.InternalServerError => CloudFailure.Internal,
        HttpStatusCode.ServiceUnavailable when reason == CloudException.NetworkUnavailableMessage =>
            CloudFailure.NetworkUnavailable,
        _ => CloudFailure.TimedOut,
    };
}
