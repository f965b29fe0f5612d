using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// Keeps the pictures of each frame in textures. A frame waits for a picture that it has never seen, so nothing pops in late; one
/// that has only changed size is drawn from its nearest raster while a sharper one is painted in the background.
/// </summary>
public sealed class PictureAtlas : IDisposable
{
    private const long DefaultBudgetBytes = 80 << 20;
    private const int FramesBetweenTrims = 30;
    private const int FramesCountedAsRecent = 300;

    // Bounds the time that one frame spends on what was painted ahead.
    private const int TexelsPlacedPerFrame = 2 << 20;

    // A raster coarser than this share of the wanted scale is too blurred to show even briefly.
    private const float LeastStandIn = 0.34f;

    private readonly AtlasPages pages;
    private readonly BackgroundPainters painters = new();
    private readonly ConcurrentQueue<(Picture Picture, float Scale, long Frame)> toWarm = [];
    private readonly HashSet<Raster> awaited = [];
    private readonly List<Raster> chosen = [];
    private long frame;
    private long sceneFrame;
    private long scenesLoaded = -1;

    /// <param name="textures">Where the pages are kept.</param>
    /// <param name="budgetBytes">Above this, pages that are hardly used are dropped.</param>
    public PictureAtlas(ITextureStore textures, long budgetBytes = DefaultBudgetBytes)
    {
        pages = new AtlasPages(textures, budgetBytes);
        Current = this;
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float CanvasScale { get; set; } = 1;

    /// <summary>Whether a frame waits for sharp rasters too, as a screenshot should.</summary>
    public bool WaitsForSharpness { get; set; }

    /// <summary>The memory that the textures take.</summary>
    public long Bytes => pages.Bytes;

    /// <summary>The window's atlas; none without a window.</summary>
    internal static PictureAtlas? Current { get; private set; }

    /// <summary>The raster of each quad in their order, then that of the mask, if any; valid until the next call.</summary>
    public ReadOnlySpan<Raster> Prepare(DrawList list)
    {
        // What only the scene before used counts as old at once: a chapter has no use for the lobby's maps. Use counts from the
        // first frame prepared after the load, which is numbered one more than the last.
        var isNewScene = Scenes.LoadCount != scenesLoaded;
        if (isNewScene)
            (scenesLoaded, sceneFrame) = (Scenes.LoadCount, frame + 1);
        if (++frame % FramesBetweenTrims == 0)
            pages.Trim(Math.Max(frame - FramesCountedAsRecent, sceneFrame));
        StartWarming();

        // The pages that the new scene does not show at once go before it paints its own, or both scenes' would be held at
        // the same time, for as many frames as its painting takes.
        if (isNewScene)
        {
            foreach (ref readonly var quad in list.Quads)
                MarkUsed(quad.Picture);
            if (list.Mask is { } shownMask)
                MarkUsed(shownMask.Picture);
            pages.DropUnusedSince(frame);
        }

        for (var texels = 0; texels < TexelsPlacedPerFrame && painters.TakePainted() is { } painted;)
            texels += Place(painted);

        chosen.Clear();
        foreach (ref readonly var quad in list.Quads)
            chosen.Add(Choose(quad));
        if (list.Mask is { } mask)
            chosen.Add(Choose(mask));
        if (awaited.Count > 0)
            PaintAwaited();
        return CollectionsMarshal.AsSpan(chosen);
    }

    public void Dispose()
    {
        painters.Dispose();
        pages.Dispose();
        Current = null;
    }

    /// <summary>The number of the frame being prepared next.</summary>
    internal long Frame => frame;

    internal void Warm(Picture picture, float scale) => toWarm.Enqueue((picture, scale, frame));

    private void StartWarming()
    {
        while (toWarm.TryDequeue(out var request))
        {
            if (request.Frame <= request.Picture.ReleasedFrame)
                continue;
            var wanted = Resolution.Wanted(request.Picture, request.Scale * CanvasScale);
            if (FindSharp(request.Picture, wanted) is null)
                painters.Add(NewRaster(request.Picture, wanted));
        }
    }

    private void MarkUsed(Picture picture)
    {
        foreach (var raster in picture.Rasters)
            raster.LastUsedFrame = frame;
    }

    private Raster Choose(in Quad quad)
    {
        var picture = quad.Picture;
        var wanted = Resolution.Wanted(picture, Resolution.DetailOf(quad));
        var sharp = FindSharp(picture, wanted);
        if (sharp is { IsPlaced: true })
            return sharp;

        if (!WaitsForSharpness && FindStandIn(picture, wanted) is { } standIn)
        {
            if (sharp is null)
                painters.Add(NewRaster(picture, wanted));
            return standIn;
        }

        sharp ??= NewRaster(picture, wanted);
        awaited.Add(sharp);
        return sharp;
    }

    private Raster? FindSharp(Picture picture, float wanted)
    {
        foreach (var raster in picture.Rasters)
        {
            if (raster.Scale >= wanted * Resolution.Tolerance && raster.Scale <= wanted * Resolution.Step)
            {
                raster.LastUsedFrame = frame;
                return raster;
            }
        }

        return null;
    }

    private static Raster? FindStandIn(Picture picture, float wanted)
    {
        Raster? nearest = null;
        foreach (var raster in picture.Rasters)
        {
            if (raster.IsPlaced && raster.Scale >= wanted * LeastStandIn
                && (nearest is null || MathF.Abs(raster.Scale - wanted) < MathF.Abs(nearest.Scale - wanted)))
                nearest = raster;
        }

        return nearest;
    }

    private Raster NewRaster(Picture picture, float wanted)
    {
        var raster = new Raster(picture, Resolution.RoundUp(picture, wanted, CanvasScale)) { LastUsedFrame = frame };
        picture.Rasters.Add(raster);
        return raster;
    }

    private void PaintAwaited()
    {
        Parallel.ForEach(awaited.ToArray(), raster => raster.Paint());
        foreach (var raster in awaited)
            Place(raster);
        awaited.Clear();
    }

    // A raster that a frame came to wait for is also delivered by the background painters, later.
    private int Place(Raster raster)
    {
        if (raster.IsPlaced)
            return 0;

        pages.Add(raster);
        return raster.Width * raster.Height;
    }
}
