namespace Quorvel.Backend;

/// <summary>A call is malformed or names something unknown. It is answered with a function error and changes nothing.</summary>
internal sealed class FunctionException(string message) : Exception(message);
