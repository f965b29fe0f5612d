using Raylib_cs;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const string PicturePath = "UI/Symbols/zombie";
    private const int Side = 128;

    public static unsafe void Show()
    {
        // On macOS an icon belongs to the application's bundle, not to its window.
        if (OperatingSystem.IsMacOS() || Resources.Require<Picture>(PicturePath) is not { } picture)
            return;

        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.Size.X, Side / picture.Size.Y);
        picture.Paint(canvas);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
