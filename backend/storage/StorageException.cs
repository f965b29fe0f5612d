namespace Quorvel.Backend;

/// <summary>The stored data cannot be used, and was left as it was found.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
