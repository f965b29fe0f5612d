namespace Quorvel.Backend;

/// <summary>The database cannot be used, and was left as it was found.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
