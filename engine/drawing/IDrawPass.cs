namespace Quorvel.Engine;

/// <summary>A camera or a canvas: something that adds its share of the frame to the list. See <see cref="DrawPasses"/>.</summary>
public interface IDrawPass
{
    /// <summary>Read anew every frame.</summary>
    DrawOrder DrawOrder { get; }

    void Draw(DrawList list);
}
