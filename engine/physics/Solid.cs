namespace Quorvel.Engine;

/// <summary>
/// All points within a radius of an axis-aligned box. That is a box when the radius is 0, a sphere when the box is a point
/// and a capsule when it is a line, so one distance formula serves every collider.
/// </summary>
internal readonly record struct Solid(Bounds Core, float Radius)
{
    private const float Closeness = 0.001f;
    private const int MostAdvances = 64;

    public bool Touches(Solid other)
    {
        var gap = Vector3.Abs(Core.Center - other.Core.Center) - Core.Extents - other.Core.Extents;
        return Vector3.Max(gap, Vector3.Zero).Length() <= Radius + other.Radius;
    }

    /// <summary>How far along a ray the surface lies; none for a miss, and for a ray that starts inside.</summary>
    public float? Cast(Ray ray, float maxDistance)
    {
        // The solid is convex: it lies wholly behind the plane that touches its nearest point, so the ray may advance
        // to that plane, and has missed once it no longer heads toward it.
        var distance = 0f;
        for (var advance = 0; advance < MostAdvances && distance <= maxDistance; advance++)
        {
            var point = ray.GetPoint(distance);
            var toCore = Core.ClosestPoint(point) - point;
            var gap = toCore.Length() - Radius;
            if (gap <= Closeness)
                return advance == 0 ? null : distance;

            var approach = Vector3.Dot(ray.Direction, Vector3.Normalize(toCore));
            if (approach <= 0)
                break;
            distance += gap / approach;
        }
        return null;
    }
}
