namespace Quorvel.Engine;

/// <summary>One texture, filled with rasters on shelves. Room is never given back: a page is dropped whole.</summary>
internal sealed class AtlasPage(uint texture, int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly List<Raster> rasters = [];
    private int usedHeight;

    public uint Texture => texture;
    public int Width => width;
    public int Height => height;
    public long Bytes => 4L * width * height;

    /// <summary>Places a painted raster if there is room for it.</summary>
    public bool TryAdd(Raster raster, ITextureStore textures)
    {
        var index = FindShelf(raster);
        if (index < 0)
            return false;

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + raster.Width };
        rasters.Add(raster);
        raster.Place(this, shelf.Used, shelf.Y, textures);
        return true;
    }

    /// <summary>The share of the page, from 0 to 1, that was drawn or asked for since a frame.</summary>
    public float ShareUsedSince(long frame)
    {
        var texels = 0f;
        foreach (var raster in rasters)
            texels += raster.LastUsedFrame >= frame ? raster.Width * raster.Height : 0;
        return texels / (width * height);
    }

    /// <summary>Deletes the texture; its pictures are painted again when they are next shown.</summary>
    public void Drop(ITextureStore textures)
    {
        foreach (var raster in rasters)
            raster.Picture.Rasters.Remove(raster);
        textures.Delete(texture);
    }

    private int FindShelf(Raster raster)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            var wastesLittle = shelf.Height <= raster.Height * 3 / 2 + 8;
            if (shelf.Height >= raster.Height && wastesLittle && shelf.Used + raster.Width <= width)
                return i;
        }

        var room = height - usedHeight;
        if (raster.Height > room || raster.Width > width)
            return -1;

        // A little headroom lets the next frames of an animation, which differ slightly in size, share the shelf.
        var shelfHeight = Math.Min(room, raster.Height * 9 / 8);
        shelves.Add((usedHeight, shelfHeight, 0));
        usedHeight += shelfHeight;
        return shelves.Count - 1;
    }
}
