namespace Quorvel.Tools;

/// <summary>
/// Times frames up to where the graphics card takes over: the game's step, the list of quads, and the painting of pictures that
/// were never shown. Each is followed by the rest of its sixtieth of a second, as in the real program, so that the background
/// painters get their time.
/// </summary>
internal sealed class PacedFrames : IDisposable
{
    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    private readonly PictureAtlas atlas = new(new NoTextures());
    private readonly DrawList quads = new();

    /// <summary>Plays one frame, and returns the milliseconds that it took.</summary>
    public double Play(TestGame game)
    {
        var milliseconds = Figures.Milliseconds(() =>
        {
            game.Step();
            DrawPasses.Collect(quads, Device.ScreenSize);
            atlas.Prepare(quads);
        });
        Thread.Sleep(FramePeriod);
        return milliseconds;
    }

    /// <summary>Plays some frames, and returns the milliseconds of the longest.</summary>
    public double Worst(TestGame game, int frames) => Enumerable.Range(0, frames).Max(_ => Play(game));

    public void Dispose() => atlas.Dispose();
}
