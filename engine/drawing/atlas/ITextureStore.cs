namespace Quorvel.Engine;

/// <summary>The graphics card's textures, as the atlas needs them. Called on the main thread only.</summary>
public interface ITextureStore
{
    /// <summary>Makes a texture with undefined content and returns its id.</summary>
    uint Create(int width, int height);

    /// <summary>Overwrites an area with premultiplied RGBA bytes, rows from the top.</summary>
    void Write(uint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    void Delete(uint texture);
}
