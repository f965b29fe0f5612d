namespace Quorvel.Backend;

/// <summary>The failures with which the back end turns a request down.</summary>
internal static class Refuse
{
    public static CloudException NotAuthorized(string why = "The sign-in is missing, invalid or has expired.") =>
        new(CloudFailure.NotAuthorized, why);

    public static CloudException Denied(string why) => new(CloudFailure.Denied, why);

    public static CloudException NotFound(string why) => new(CloudFailure.NotFound, why);

    public static CloudException Invalid(string why) => new(CloudFailure.Invalid, why);
}
