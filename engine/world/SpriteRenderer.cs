/*
 * Turns a picture and the object's world matrix into one quad. Draw has TryPlace build the quad
 * and adds it to the list, while SpriteMask inherits the same placing and makes the quad the
 * list's mask instead.
 */
namespace Quorvel.Engine;

/// <summary>Shows a picture in its object's x-y plane, with the picture's pivot on the object's position.</summary>
public class SpriteRenderer : Renderer, IPictureHolder
{
    public Picture? Picture { get; set; }

    /// <summary>Mirrors the picture left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var local = Picture?.Bounds ?? default;
            return (local with { Center = local.Center * new Vector3(Flip, 1) }).Transformed(Transform.WorldMatrix);
        }
    }

    private Vector2 Flip => new(FlipX ? -1 : 1, 1);

    protected internal override void Draw(DrawList list, in Projection projection)
    {
        if (TryPlace(projection, out var quad))
            list.Add(quad);
    }

    private protected bool TryPlace(in Projection projection, out Quad quad)
    {
        if (Picture is not { } picture)
        {
            quad = default;
            return false;
        }

        ref readonly var world = ref Transform.WorldMatrix;
        // A Size of 100 at 50 PixelsPerUnit gives an edge of 2, or -2 with FlipX.
        var size = picture.Size / picture.PixelsPerUnit * Flip;
        var (right, up) = (world.X.AsVector3() * size.X, world.Y.AsVector3() * size.Y);
        quad = NewQuad(picture);
        // Steps back from the position by the pivot's share of each edge; a negative right edge
        // reverses that step too, which mirrors about the pivot.
        return projection.TryPlace(ref quad, world.Translation - right * picture.Pivot.X - up * picture.Pivot.Y, right, up);
    }
}
