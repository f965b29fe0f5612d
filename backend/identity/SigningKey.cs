using System.Security.Cryptography;

namespace Quorvel.Backend;

/// <summary>The key that signs every token. It lives in the database, so that servers which share one agree.</summary>
internal static class SigningKey
{
    private const int Bytes = 32;

    public static byte[] LoadOrCreate(Database database) => database.Run(transaction =>
    {
        var fresh = Convert.ToHexString(RandomNumberGenerator.GetBytes(Bytes));
        transaction.Execute("INSERT INTO settings VALUES ('signing_key', @fresh) ON CONFLICT DO NOTHING", new { fresh });
        return Convert.FromHexString(
            transaction.All<string>("SELECT content FROM settings WHERE name = 'signing_key'").Single());
    });
}
