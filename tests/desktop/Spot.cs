using Quorvel.Framework;

namespace Quorvel.Desktop.Tests;

/// <summary>A point of a button's face, beside its text or icon, in canvas units, and the colour that it has there.</summary>
internal sealed record Spot(string Path, Vector2 Point, Color Face)
{
    /// <summary>Waits for a button in a game without a window.</summary>
    public static Spot Of(TestGame game, string path)
    {
        game.RunUntilShown(path);
        var button = game.Find(path);
        var width = button.Rectangle.Area.Width;
        var beside = new Vector2(width * (width > 100 ? 0.42f : 0.33f), 0);
        return new Spot(path, game.PointOn(button) + beside, button.Require<ButtonSkin>().Style.Face);
    }
}
