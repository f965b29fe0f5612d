using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A picture painted at one resolution: first waiting, then painted in memory, then placed in a texture.</summary>
public sealed class Raster
{
    // The outermost texels are repeated once, so that filtering at an edge never reaches a neighbour in the page.
    private const int Gutter = 1;

    private readonly Lock _painting = new();
    private SKBitmap? _bitmap;
    private bool _isPainted;
    private Exception? _failure;
    private Vector2 _origin;
    private Vector2 _span;

    internal Raster(Picture picture, float scale)
    {
        Picture = picture;
        Scale = scale;
        var size = picture.Size * picture.Extent.Size * scale;
        Width = Math.Max(1, (int)MathF.Ceiling(size.X - 0.01f)) + 2 * Gutter;
        Height = Math.Max(1, (int)MathF.Ceiling(size.Y - 0.01f)) + 2 * Gutter;
    }

    /// <summary>The id of the texture that holds it.</summary>
    public uint Texture { get; private set; }

    /// <summary>Texels per picture pixel.</summary>
    public float Scale { get; }

    internal Picture Picture { get; }
    internal int Width { get; }
    internal int Height { get; }
    internal bool IsPlaced { get; private set; }
    internal long LastUsedFrame { get; set; }

    /// <summary>The texture coordinates of a point of <see cref="Quad.Source"/>.</summary>
    public Vector2 ToTexture(Vector2 source) => _origin + source * _span;

    /// <summary>Paints the pixels, or waits for the thread that is doing so.</summary>
    internal void Paint()
    {
        lock (_painting)
        {
            if (_isPainted)
                return;

            _isPainted = true;
            _bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(_bitmap);
            canvas.Clear();
            try
            {
                PaintInsideGutter(canvas);
            }
            catch (Exception failure)
            {
                _failure = failure;
            }

            FillGutter(MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan()));
        }
    }

    /// <summary>Moves the painted pixels into a page. A painter that failed is reported here, once, and leaves a blank.</summary>
    internal void Place(AtlasPage page, int x, int y, ITextureStore textures)
    {
        using var bitmap = _bitmap ?? throw new InvalidOperationException($"'{Picture}' has not been painted.");
        textures.Write(page.Texture, x, y, Width, Height, bitmap.GetPixelSpan());
        _bitmap = null;

        var extent = Picture.Extent;
        var pageSize = new Vector2(page.Width, page.Height);
        _span = new Vector2(Width - 2 * Gutter, 2 * Gutter - Height) / pageSize / extent.Size;
        _origin = new Vector2(x + Gutter, y + Height - Gutter) / pageSize - extent.Min * _span;
        Texture = page.Texture;
        IsPlaced = true;

        if (_failure is not null)
            Log.Error($"The picture '{Picture}' could not be painted: {_failure}");
    }

    private void PaintInsideGutter(SKCanvas canvas)
    {
        var (extent, size) = (Picture.Extent, Picture.Size);
        canvas.Translate(Gutter, Gutter);
        canvas.Scale((Width - 2 * Gutter) / (size.X * extent.Width), (Height - 2 * Gutter) / (size.Y * extent.Height));
        canvas.Translate(-extent.X * size.X, (extent.Max.Y - 1) * size.Y);
        Picture.Paint(canvas);
    }

    private void FillGutter(Span<uint> texels)
    {
        for (var start = 0; start < texels.Length; start += Width)
        {
            texels[start] = texels[start + 1];
            texels[start + Width - 1] = texels[start + Width - 2];
        }

        texels.Slice(Width, Width).CopyTo(texels);
        texels[^(2 * Width)..^Width].CopyTo(texels[^Width..]);
    }
}
