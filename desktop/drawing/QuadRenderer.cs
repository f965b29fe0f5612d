/*
 * Draws a whole list of quads in order, so that later ones blend over earlier ones. Draw gets the
 * rasters from the atlas, sets the blending, scissor and mask for the frame, then passes the quads
 * through one QuadBuffer in chunks that fit it. DrawLoaded cuts each chunk into runs that share
 * their state and issues one draw call for each.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Draws a frame's list in batches: a batch ends where the texture, the clip or the effect changes.</summary>
public sealed class QuadRenderer : IDisposable
{
    private readonly QuadBuffer buffer = new();
    private readonly QuadShaders shaders = new();

    internal QuadRenderer()
    {
    }

    public PictureAtlas Atlas { get; } = new(new GpuTextures());

    /// <summary>How many draw calls the last frame took.</summary>
    public int Batches { get; private set; }

    /// <summary>Draws the list with its bottom left at a pixel of the current render target.</summary>
    public void Draw(DrawList list, Vector2 origin)
    {
        var quads = list.Quads;
        // Rasters are matched to quads by index; when the list has a mask, the last raster is the
        // mask's.
        var rasters = Atlas.Prepare(list);

        Rlgl.Viewport((int)origin.X, (int)origin.Y, (int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        if (list.Mask is { } mask)
            shaders.SetMask(mask, rasters[^1], origin);
        else
            shaders.ClearMask();

        Batches = 0;
        // With 40,000 quads the chunks hold 16,384, 16,384 and 7,232. A batch cannot span two
        // chunks, since the next Load replaces the vertices.
        for (var first = 0; first < quads.Length; first += QuadBuffer.Capacity)
        {
            var count = Math.Min(QuadBuffer.Capacity, quads.Length - first);
            buffer.Load(quads.Slice(first, count), rasters[first..], list.ScreenSize);
            DrawLoaded(quads.Slice(first, count), rasters[first..], origin, list.Mask.HasValue);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Atlas.Dispose();
        shaders.Dispose();
        buffer.Dispose();
    }

    private void DrawLoaded(ReadOnlySpan<Quad> quads, ReadOnlySpan<Raster> rasters, Vector2 origin, bool hasMask)
    {
        for (int first = 0, end; first < quads.Length; first = end)
        {
            var (texture, clip, effect) = (rasters[first].Texture, quads[first].Clip, QuadEffect.Of(quads[first], hasMask));
            // A run starts with one quad already in it, so the outer loop always advances.
            end = first + 1;
            while (end < quads.Length && rasters[end].Texture == texture && quads[end].Clip == clip
                && QuadEffect.Of(quads[end], hasMask) == effect)
                end++;

            // Rounding both edges, not a corner and a size, makes clips that share an edge meet on
            // the same pixel. Edges at 10.4 and 20.6 become 10 and 21, a width of 11.
            var (min, max) = (Vector2.Round(origin + clip.Min), Vector2.Round(origin + clip.Max));
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            shaders.Use(effect);
            Rlgl.EnableTexture(texture);
            QuadBuffer.Draw(first, end - first);
            Batches++;
        }
    }
}
