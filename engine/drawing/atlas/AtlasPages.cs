namespace Quorvel.Engine;

/// <summary>Decides which page a raster goes to, and which page goes when there are too many.</summary>
internal sealed class AtlasPages(ITextureStore textures, long budgetBytes) : IDisposable
{
    // Small enough that what one scene shows seldom holds a page that another fills.
    private const int PageSide = 1024;
    private const int GlyphPageSide = 1536;

    // Glyphs and icons live long and are drawn in runs, so they are kept apart from figures, which come and go.
    private const int LargestSmallSide = 200;
    private const int LargestSharedSide = 512;

    // A page used more than this is cheaper to keep over budget than to paint again and again.
    private const float BusyShare = 0.3f;

    private readonly List<AtlasPage> pages = [];
    private AtlasPage? openGlyphs;
    private AtlasPage? openSmall;
    private AtlasPage? openMedium;

    public long Bytes { get; private set; }

    public void Add(Raster raster)
    {
        var side = Math.Max(raster.Width, raster.Height);
        if (side > LargestSharedSide)
        {
            NewPage(raster.Width, raster.Height).TryAdd(raster, textures);
            return;
        }

        // A figure's pieces are drawn one after another, and so share pages as far as they can. The letters of a text are too,
        // and every screen shows some, so they have large pages of their own.
        var picture = raster.Picture;
        ref var open = ref picture.IsGlyph ? ref openGlyphs
            : ref side <= LargestSmallSide && !picture.IsPiece ? ref openSmall : ref openMedium;
        var pageSide = picture.IsGlyph ? GlyphPageSide : PageSide;
        while (open is null || !open.TryAdd(raster, textures))
            open = NewPage(pageSide, pageSide);
    }

    /// <summary>Drops the pages least used since a frame until the rest fit the budget or are all busy.</summary>
    public void Trim(long sinceFrame)
    {
        while (Bytes > budgetBytes && LeastUsed(sinceFrame) is { } page)
            Drop(page);
    }

    /// <summary>Drops every page that no raster was used on since a frame, the open ones excepted.</summary>
    public void DropUnusedSince(long sinceFrame)
    {
        foreach (var page in pages.ToArray())
        {
            if (!IsOpen(page) && page.ShareUsedSince(sinceFrame) == 0)
                Drop(page);
        }
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Drop(textures);
        pages.Clear();
    }

    private AtlasPage? LeastUsed(long sinceFrame)
    {
        AtlasPage? least = null;
        var leastShare = BusyShare;
        foreach (var page in pages)
        {
            if (!IsOpen(page) && page.ShareUsedSince(sinceFrame) is var share && share < leastShare)
                (least, leastShare) = (page, share);
        }

        return least;
    }

    private bool IsOpen(AtlasPage page) => page == openGlyphs || page == openSmall || page == openMedium;

    private void Drop(AtlasPage page)
    {
        page.Drop(textures);
        pages.Remove(page);
        Bytes -= page.Bytes;
    }

    private AtlasPage NewPage(int width, int height)
    {
        var page = new AtlasPage(textures.Create(width, height), width, height);
        pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }
}
