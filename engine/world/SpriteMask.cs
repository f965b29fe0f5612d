namespace Quorvel.Engine;

/// <summary>
/// An unseen picture whose shape hides or reveals the renderers that have a <see cref="Renderer.MaskInteraction"/>.
/// One mask works at a time: of several, the one that would be drawn on top.
/// </summary>
public sealed class SpriteMask : SpriteRenderer
{
    protected internal override void Draw(DrawList list, in Projection projection)
    {
        if (TryPlace(projection, out var quad))
            list.Mask = quad;
    }
}
