namespace Quorvel.Online;

/// <summary>The way into the back end's realtime store.</summary>
public sealed class RealtimeDatabase
{
    public RealtimeLocation At(string path) => new(path);
}
