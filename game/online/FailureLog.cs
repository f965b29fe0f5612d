namespace Quorvel.Online;

/// <summary>The two forms in which the online code logs an exception.</summary>
internal static class FailureLog
{
    /// <summary>Logs the message as an error, then the exception itself.</summary>
    public static void WithMessage(Exception exception)
    {
        Log.Error(exception.Message);
        Log.Exception(exception);
    }

    /// <summary>Logs each inner exception of an aggregate, or else the exception itself.</summary>
    public static void Causes(Exception exception)
    {
        foreach (var cause in CausesOf(exception))
            Log.Exception(cause);
    }

    public static IEnumerable<Exception> CausesOf(Exception exception) =>
        exception is AggregateException aggregate ? aggregate.InnerExceptions : [exception];
}
