namespace Quorvel.Contract;

/// <summary>The names under which the identity pool knows the sign-in providers.</summary>
public static class LoginNames
{
    public const string Google = "quorvel-google";
    public const string Apple = "quorvel-apple";

    /// <summary>Reserved: no issuer serves it, so its tokens are refused.</summary>
    public const string Facebook = "quorvel-facebook";
}
