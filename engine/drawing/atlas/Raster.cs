using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A picture painted at one resolution: first waiting, then painted in memory, then placed in a texture.</summary>
public sealed class Raster
{
    // The outermost texels are repeated once, so that filtering at an edge never reaches a neighbour in the page.
    private const int Gutter = 1;

    private readonly Lock painting = new();
    private SKBitmap? bitmap;
    private bool isPainted;
    private Exception? failure;
    private Vector2 origin;
    private Vector2 span;

    internal Raster(Picture picture, float scale)
    {
        Picture = picture;
        Scale = scale;
        var size = picture.Size * scale;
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
    public Vector2 ToTexture(Vector2 source) => origin + source * span;

    /// <summary>Paints the pixels, or waits for the thread that is doing so.</summary>
    internal void Paint()
    {
        lock (painting)
        {
            if (isPainted)
                return;

            isPainted = true;
            bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            try
            {
                PaintInsideGutter(canvas);
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            FillGutter(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        }
    }

    /// <summary>Moves the painted pixels into a page. A painter that failed is reported here, once, and leaves a blank.</summary>
    internal void Place(AtlasPage page, int x, int y, ITextureStore textures)
    {
        using var pixels = bitmap ?? throw new InvalidOperationException($"'{Picture}' has not been painted.");
        textures.Write(page.Texture, x, y, Width, Height, pixels.GetPixelSpan());
        bitmap = null;

        var pageSize = new Vector2(page.Width, page.Height);
        span = new Vector2(Width - 2 * Gutter, 2 * Gutter - Height) / pageSize;
        origin = new Vector2(x + Gutter, y + Height - Gutter) / pageSize;
        Texture = page.Texture;
        IsPlaced = true;

        if (failure is not null)
            Log.Exception(failure, $"The picture '{Picture}' could not be painted.");
    }

    private void PaintInsideGutter(SKCanvas canvas)
    {
        canvas.Translate(Gutter, Gutter);
        canvas.Scale((Width - 2 * Gutter) / Picture.Size.X, (Height - 2 * Gutter) / Picture.Size.Y);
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
