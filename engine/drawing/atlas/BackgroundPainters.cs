using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>Paints rasters that no frame is waiting for, on threads of their own so that the pool stays free.</summary>
internal sealed class BackgroundPainters : IDisposable
{
    private readonly BlockingCollection<Raster> waiting = [];
    private readonly ConcurrentQueue<Raster> painted = [];
    private readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 2)];

    public BackgroundPainters()
    {
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { Name = "Painter", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            threads[i].Start();
        }
    }

    public void Add(Raster raster) => waiting.Add(raster);

    public Raster? TakePainted() => painted.TryDequeue(out var raster) ? raster : null;

    /// <summary>Stops the threads and forgets what they had not delivered.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        while (waiting.TryTake(out var unpainted))
            painted.Enqueue(unpainted);
        foreach (var thread in threads)
            thread.Join();
        while (TakePainted() is { } raster)
            raster.Picture.Rasters.Remove(raster);
        waiting.Dispose();
    }

    private void Work()
    {
        foreach (var raster in waiting.GetConsumingEnumerable())
        {
            raster.Paint();
            painted.Enqueue(raster);
        }
    }
}
