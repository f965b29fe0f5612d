using Raylib_cs;

namespace Quorvel.Tools;

/// <summary>The baseline: Raylib alone drawing ready-made quads, with no scene behind them.</summary>
internal sealed class BareLoop
{
    private readonly List<Sprite> sprites = [];

    /// <summary>The median milliseconds of a frame that draws to a window, and of the bare loop for the same quads.</summary>
    public static (double Frame, double Bare) Compare(GameWindow window, int frames, Action frame)
    {
        var bare = new BareLoop();
        var (frameTimes, bareTimes) = (new List<double>(), new List<double>());
        for (var i = 0; i < 2 * frames; i++)
        {
            // In turns, so that whatever else the machine is doing weighs on both alike.
            frameTimes.Add(Figures.Milliseconds(frame));
            bare.Copy(window);
            bareTimes.Add(Figures.Milliseconds(bare.DrawFrame));
        }

        // The first half only warms up.
        return (Figures.Median(frameTimes[frames..]), Figures.Median(bareTimes[frames..]));
    }

    /// <summary>Takes over the quads and the textures of the window's last frame.</summary>
    public void Copy(GameWindow window)
    {
        var list = window.DrawList;
        var rasters = window.Renderer.Atlas.Prepare(list);
        sprites.Clear();
        foreach (var quad in list.Quads)
        {
            var raster = rasters[sprites.Count];
            Corner At(Vector2 point, Vector2 source) =>
                new(point with { Y = list.ScreenSize.Y - point.Y }, raster.ToTexture(source));
            var (points, source) = (quad.Points, quad.Source);
            var corners = new Corners<Corner>(
                At(points.BottomLeft, source.BottomLeft), At(points.TopLeft, source.TopLeft),
                At(points.TopRight, source.TopRight), At(points.BottomRight, source.BottomRight));
            sprites.Add(new Sprite(raster.Texture, corners, quad.Colors.BottomLeft));
        }
    }

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (texture, corners, color) in sprites)
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4f(color.R, color.G, color.B, color.A);
            Send(corners.TopLeft);
            Send(corners.BottomLeft);
            Send(corners.BottomRight);
            Send(corners.TopRight);
            Rlgl.End();
        }

        Raylib.EndDrawing();
    }

    private static void Send(Corner corner)
    {
        Rlgl.TexCoord2f(corner.Texel.X, corner.Texel.Y);
        Rlgl.Vertex2f(corner.Point.X, corner.Point.Y);
    }

    private readonly record struct Corner(Vector2 Point, Vector2 Texel);

    private readonly record struct Sprite(uint Texture, Corners<Corner> Corners, Engine.Color Color);
}
