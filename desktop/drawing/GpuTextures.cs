/*
 * Backs the atlas's pages with OpenGL textures, handing out the texture's id as the only handle;
 * Create, Write and Delete share one format of four bytes a pixel, so pixels given to Write must
 * be packed that way.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The atlas's pages on the graphics card.</summary>
internal sealed unsafe class GpuTextures : ITextureStore
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public uint Create(int width, int height)
    {
        // A null pointer reserves the page without filling it, so its texels are undefined until
        // Write covers them.
        var id = Rlgl.LoadTexture(null, width, height, Format, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return id;
    }

    public void Write(uint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* start = pixels)
            Rlgl.UpdateTexture(texture, x, y, width, height, Format, start);
    }

    public void Delete(uint texture) => Rlgl.UnloadTexture(texture);
}
