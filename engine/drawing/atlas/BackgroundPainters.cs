using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>Paints rasters that no frame is waiting for, on threads of their own so that the pool stays free.</summary>
internal sealed class BackgroundPainters : IDisposable
{
    private readonly BlockingCollection<Raster> _waiting = [];
    private readonly ConcurrentQueue<Raster> _painted = [];
    private readonly Thread[] _threads = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 2)];

    public BackgroundPainters()
    {
        for (var i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { Name = "Painter", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            _threads[i].Start();
        }
    }

    public void Add(Raster raster) => _waiting.Add(raster);

    public Raster? TakePainted() => _painted.TryDequeue(out var raster) ? raster : null;

    /// <summary>Stops the threads and forgets what they had not delivered.</summary>
    public void Dispose()
    {
        _waiting.CompleteAdding();
        while (_waiting.TryTake(out var waiting))
            _painted.Enqueue(waiting);
        foreach (var thread in _threads)
            thread.Join();
        while (TakePainted() is { } raster)
            raster.Picture.Rasters.Remove(raster);
        _waiting.Dispose();
    }

    private void Work()
    {
        foreach (var raster in _waiting.GetConsumingEnumerable())
        {
            raster.Paint();
            _painted.Enqueue(raster);
        }
    }
}
