/*
 * Stands in for the graphics card's textures: each is an array of texels, one uint apiece, row
 * after row, under an id counted from 1. Write copies blocks in and Sample reads a single texel
 * back without blending.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Tests;

/// <summary>Textures in memory, which a test can sample.</summary>
internal sealed class FakeTextures : ITextureStore
{
    private readonly Dictionary<uint, (int Width, int Height, uint[] Texels)> textures = [];
    private uint lastId;

    public int Count => textures.Count;

    public uint Create(int width, int height)
    {
        textures[++lastId] = (width, height, new uint[width * height]);
        return lastId;
    }

    public void Write(uint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var (stride, _, texels) = textures[texture];
        // Source rows are packed at the block's width, while target rows lie a whole texture width
        // apart.
        for (var row = 0; row < height; row++)
            MemoryMarshal.Cast<byte, uint>(pixels).Slice(row * width, width).CopyTo(texels.AsSpan((y + row) * stride + x));
    }

    /// <summary>
    /// Deleting an unknown id, or the same one twice, fails the test.
    /// </summary>
    public void Delete(uint texture) => Assert.True(textures.Remove(texture));

    /// <summary>The "#RRGGBBAA" at a point of a raster, from (0, 0) at its bottom left to (1, 1).</summary>
    public string Sample(Raster raster, float x, float y)
    {
        var (width, height, texels) = textures[raster.Texture];
        var at = raster.ToTexture(new Vector2(x, y)) * new Vector2(width, height);
        return "#" + Convert.ToHexString(BitConverter.GetBytes(texels[(int)at.Y * width + (int)at.X]));
    }
}
