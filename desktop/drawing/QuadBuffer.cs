/*
 * Turns quads into vertices in an array, copies them to the graphics card and draws runs of them
 * as indexed triangles. The constructor records the attribute layout and a fixed index pattern in
 * one vertex array, so Load has only vertices to refill. Draw is static and relies on the vertex
 * array that Load left bound. A Load overwrites the quads of the one before, so these must be
 * drawn first.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The vertices of up to <see cref="Capacity"/> quads on the graphics card.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    public const int Capacity = (ushort.MaxValue + 1) / 4;

    private readonly Vertex[] vertices = new Vertex[Capacity * 4];
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public QuadBuffer()
    {
        // Bound before the buffers are made, because the vertex array records the attribute
        // pointers and the index buffer that are set while it is bound.
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        // Offsets count floats and must follow the field order of Vertex: 3 + 2 + 4 floats make a
        // stride of 36 bytes.
        Describe(attribute: 0, floats: 3, offset: 0);
        Describe(attribute: 1, floats: 2, offset: 3);
        Describe(attribute: 2, floats: 4, offset: 5);

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        // For the second quad, i runs from 6 to 11 and gives 4, 5, 6, 4, 6, 7. The last quad's
        // highest index is 16383 * 4 + 3 = 65535, just within a ushort.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
        fixed (ushort* start = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(start, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Sends the quads to the card and leaves the buffer ready for <see cref="Draw"/>.</summary>
    public void Load(ReadOnlySpan<Quad> quads, ReadOnlySpan<Raster> rasters, Vector2 screenSize)
    {
        var toClipSpace = new Vector2(2) / screenSize;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var raster = rasters[i];
            // Colours are premultiplied, so a quad that covers nothing only adds light: no change of blending is needed.
            var coverage = quad.Material.IsAdditive ? 0 : 1;
            var factors = new Vector4(new Vector3(quad.Material.Exposure), coverage);

            // Multiplying the position by the depth is undone when the card divides by w, which
            // the vertex shader takes from the same depth; the point stays put while the texture
            // is interpolated in perspective. Alpha scales all four components, which makes the
            // colour premultiplied.
            Vertex At(Vector2 point, float depth, Vector2 source, Color color) => new(
                new Vector3((point * toClipSpace - Vector2.One) * depth, depth),
                raster.ToTexture(source),
                new Vector4(color.R, color.G, color.B, 1) * factors * Math.Clamp(color.A, 0, 1));

            var (points, depths, sources, colors) = (quad.Points, quad.Depths, quad.Source, quad.Colors);
            vertices[i * 4] = At(points.BottomLeft, depths.BottomLeft, sources.BottomLeft, colors.BottomLeft);
            vertices[i * 4 + 1] = At(points.TopLeft, depths.TopLeft, sources.TopLeft, colors.TopLeft);
            vertices[i * 4 + 2] = At(points.TopRight, depths.TopRight, sources.TopRight, colors.TopRight);
            vertices[i * 4 + 3] = At(points.BottomRight, depths.BottomRight, sources.BottomRight, colors.BottomRight);
        }

        Rlgl.EnableVertexArray(layout);
        fixed (Vertex* start = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, start, quads.Length * 4 * sizeof(Vertex), 0);
    }

    /// <summary>Draws a run of the loaded quads with the current shader and texture.</summary>
    public static void Draw(int first, int count) => Rlgl.DrawVertexArrayElements(first * 6, count * 6, null);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint attribute, int floats, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, floats, Rlgl.FLOAT, false, sizeof(Vertex), offset * sizeof(float));
        Rlgl.EnableVertexAttribute(attribute);
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Texel, Vector4 Color);
}
