/*
 * Turns the living particles into quads without changing them. Draw derives centre, width and
 * fading from each particle's age, takes the quad's edges from EdgesOf and its colour from
 * ColorAt, and places one quad, or six with a trail.
 */
namespace Quorvel.Engine;

public sealed partial class ParticleSystem
{
    private const float SwayRadiansPerSecond = 2;
    private const int TrailImages = 5;

    /// <summary>What particles look like; each shows one of these.</summary>
    public IReadOnlyList<Picture> Pictures { get; set; } = [Picture.White];

    /// <summary>Whether each particle is followed by fading images of itself, back along its velocity.</summary>
    public bool HasTrail { get; set; }

    /// <summary>
    /// The array can be longer than the number of living particles, so only the first count are
    /// read.
    /// </summary>
    public override Bounds Bounds => BoundsOf(particles.Take(count).Select(each => Vector3.Transform(each.Position, ToWorld)));

    private Matrix4x4 ToWorld => Recipe.IsInWorldSpace ? Matrix4x4.Identity : Transform.WorldMatrix;

    protected internal override void Draw(DrawList list, in Projection projection)
    {
        if (count == 0 || Pictures.Count == 0)
            return;

        var toWorld = ToWorld;
        var scale = toWorld.Y.AsVector3().Length();
        foreach (ref readonly var particle in Particles)
        {
            var life = Maths.InverseLerp(0, particle.Lifetime, particle.Age);
            // Variant stays below 1, which keeps the index in range: 0.5 of 3 pictures picks index
            // 1.
            var quad = NewQuad(Pictures[(int)(particle.Variant * Pictures.Count)]);
            var sway = Recipe.Sway * MathF.Sin(particle.Age * SwayRadiansPerSecond + particle.Variant * MathF.Tau);
            var center = Vector3.Transform(particle.Position + Vector3.UnitX * sway, toWorld);
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            // The curve is steep at first: at half the life it gives 0.75, so a Growth of 3 has
            // already reached 2.5 times the birth width.
            var width = particle.Size * scale * float.Lerp(1, Recipe.Growth, life * (2 - life));
            var size = quad.Picture.Size * (width / quad.Picture.Size.X);
            var (right, up) = EdgesOf(particle.Angles, size, velocity, projection.Rotation);
            var color = ColorAt(particle.Color, life);

            // Counts down so that image 0, the particle itself at full strength, is added last.
            // Image 3 has half the size and a quarter of the alpha.
            for (var image = HasTrail ? TrailImages : 0; image >= 0; image--)
            {
                var strength = 1 - image / (TrailImages + 1f);
                var middle = center - velocity * (Recipe.TrailTime * image / TrailImages);
                quad.Colors = new Corners<Color>(color.WithAlpha(color.A * strength * strength));
                if (projection.TryPlace(ref quad, middle - (right + up) * strength / 2, right * strength, up * strength))
                    list.Add(quad);
            }
        }
    }

    private (Vector3 Right, Vector3 Up) EdgesOf(Vector3 angles, Vector2 size, Vector3 velocity, Quaternion facing)
    {
        if (Recipe.Stretch > 0)
        {
            // Undoing the camera's rotation gives the motion along the screen's axes: straight up
            // turns the picture by 0 degrees, to the right by -90.
            var motion = Vector3.Transform(velocity, Quaternion.Conjugate(facing)).XY;
            angles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-motion.X, motion.Y)));
            size.Y += motion.Length() * Recipe.Stretch;
        }

        var rotation = facing * Quaternion.FromAngles(angles);
        return (Vector3.Transform(Vector3.UnitX * size.X, rotation), Vector3.Transform(Vector3.UnitY * size.Y, rotation));
    }

    private Color ColorAt(Color start, float life)
    {
        var color = start * Color;
        // A fade of 0 fails its test, so it never divides by zero. With a FadeOut of 0.25, a life
        // of 0.9 leaves 0.4 of the alpha.
        var fadeIn = life < Recipe.FadeIn ? life / Recipe.FadeIn : 1;
        var fadeOut = 1 - life < Recipe.FadeOut ? (1 - life) / Recipe.FadeOut : 1;
        return color.WithAlpha(color.A * fadeIn * fadeOut);
    }
}
