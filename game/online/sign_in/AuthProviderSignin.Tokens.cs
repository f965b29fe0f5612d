using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Quorvel.Online;

public static partial class AuthProviderSignin
{
    private const string NoncePool = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>Reads an id token's expiry, in Unix seconds. The signature is the back end's to check.</summary>
    public static bool GetTokenExpireTime(string token, out long expireTime)
    {
        expireTime = 0;
        if (!ParseJwtToken(token, out var payload))
            return false;

        expireTime = payload.Value<long?>("exp") ?? 0;
        Log.Info($"IAT : {payload.Value<long?>("iat") ?? 0}\nEXP : {expireTime}");
        return true;
    }

    /// <summary>Reads the payload, the middle one of a token's three parts.</summary>
    public static bool ParseJwtToken(string token, [NotNullWhen(true)] out JObject? payload)
    {
        var parts = token.Split('.');
        if (parts.Length != 3)
        {
            Log.Error("[Ventaro Sign In] Invalid Token!");
            payload = null;
            return false;
        }

        payload = JObject.Parse(Encoding.UTF8.GetString(Base64UrlDecode(parts[1])));
        return true;
    }

    public static byte[] Base64UrlDecode(string text)
    {
        var padding = (text.Length % 4) switch
        {
            0 => "",
            2 => "==",
            3 => "=",
            _ => throw new FormatException("Illegal base64url string!"),
        };
        return Convert.FromBase64String(text.Replace('-', '+').Replace('_', '/') + padding);
    }

    /// <summary>Makes a raw nonce from the cryptographic random source.</summary>
    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(NoncePool, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>The digest that is sent in the raw nonce's place, as 64 lower-case hexadecimal digits.</summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
