namespace Quorvel.Tools;

/// <summary>Leaves out the graphics driver, which on a virtual screen is emulated and slow.</summary>
internal sealed class NoTextures : ITextureStore
{
    public uint Create(int width, int height) => 1;

    public void Write(uint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
    }

    public void Delete(uint texture)
    {
    }
}
