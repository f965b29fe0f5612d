using System.Data;
using System.Security.Cryptography;

namespace Quorvel.Backend;

/// <summary>The key that signs every token. It lives in the database, so that servers which share one agree.</summary>
internal static class SigningKey
{
    private const int Bytes = 32;
    private const string Entry = "signing_key";

    /// <exception cref="StorageException">
    /// The stored key is not a text of 64 hex digits, which no version of this program writes.
    /// </exception>
    public static byte[] LoadOrCreate(Database database)
    {
        var stored = database.Run(transaction =>
        {
            var fresh = Convert.ToHexString(RandomNumberGenerator.GetBytes(Bytes));
            transaction.Execute("INSERT INTO settings VALUES (@Entry, @fresh) ON CONFLICT DO NOTHING", new { Entry, fresh });
            try
            {
                return transaction.All<string>("SELECT content FROM settings WHERE name = @Entry", new { Entry }).Single();
            }
            catch (DataException)
            {
                // SQLite lets the column hold a value that is not text, such as a blob.
                return null;
            }
        });

        // Replacing it would sign every player out, and leave whoever changed it unaware: it is refused, and left as it is.
        if (stored is not { Length: 2 * Bytes } || !stored.All(char.IsAsciiHexDigit))
            throw new StorageException(
                $"The token signing key in {database.Name} is damaged: the entry '{Entry}' of its settings table must hold "
                + $"{2 * Bytes} hex digits. Restore it, or delete the entry to sign every player out under a new key.");
        return Convert.FromHexString(stored);
    }
}
