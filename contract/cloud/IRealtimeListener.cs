namespace Quorvel.Contract;

/// <summary>Collects live events until it is disposed; its owner takes them on its own thread, once per frame.</summary>
public interface IRealtimeListener : IDisposable
{
    bool TryRead(out RealtimeEvent change);
}
