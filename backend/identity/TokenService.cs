using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quorvel.Backend;

/// <summary>Signs and verifies tokens. The audience tells the kinds apart, so that none can stand in for another.</summary>
internal sealed class TokenService(byte[] key, TimeProvider time)
{
    public const string SessionAudience = "session";

    /// <summary>How long a session or an id token lasts.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    private const string Issuer = "quorvel";
    private const string ReminderPrefix = "reminder/";

    /// <summary>How far ahead of this clock a token may have been issued: the drift between servers that share a key.</summary>
    private static readonly TimeSpan Drift = TimeSpan.FromMinutes(5);

    private readonly JsonWebTokenHandler handler = new()
    {
        SetDefaultTimesOnTokenCreation = false,
        MaximumTokenSizeInBytes = Limits.TokenLength,
    };

    private readonly SigningCredentials signing = new(new SymmetricSecurityKey(key), SecurityAlgorithms.HmacSha256);

    public DateTime Now => time.GetUtcNow().UtcDateTime;

    public static string IdAudience(string loginName) => $"id/{loginName}";

    /// <summary>Of the long-lived token that a device keeps for silent sign-in.</summary>
    public static string ReminderAudience(string loginName) => ReminderPrefix + loginName;

    public string Sign(string subject, string audience, DateTime expires, string? nonce = null)
    {
        var claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = subject };
        if (nonce is not null)
            claims[JwtRegisteredClaimNames.Nonce] = nonce;

        return handler.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = Issuer,
            Audience = audience,
            IssuedAt = Now,
            Expires = expires,
            Claims = claims,
            SigningCredentials = signing,
        });
    }

    /// <summary>
    /// The token's content, or null unless it is ours, meant for this audience, not expired and, but for a reminder, issued by now.
    /// </summary>
    public JsonWebToken? Verify(string? token, string audience)
    {
        var rules = new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = audience,
            IssuerSigningKey = signing.Key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            LifetimeValidator = (notBefore, expires, signed, _) => IsLive(notBefore, expires, (JsonWebToken)signed, audience),
        };

        // With the key at hand nothing is fetched, so the task is complete on return.
        var result = handler.ValidateTokenAsync(token, rules).GetAwaiter().GetResult();
        return result.IsValid ? (JsonWebToken)result.SecurityToken : null;
    }

    // A token from the future was signed under a clock that ran ahead, and would outlast its lifetime by as much. A reminder
    // from then serves all the same: it only earns a login and a reminder signed on this clock, and refusing it would have
    // the player type the passphrase again, where a session that ends signs in again by itself.
    private bool IsLive(DateTime? notBefore, DateTime? expires, JsonWebToken token, string audience)
    {
        var now = Now;
        var isFromTheFuture = token.IssuedAt > now + Drift || notBefore > now + Drift;
        return expires > now && (!isFromTheFuture || audience.StartsWith(ReminderPrefix, StringComparison.Ordinal));
    }
}
