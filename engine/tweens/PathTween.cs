/*
 * Turns the path into a chain of straight pieces with the running length at each point, then finds
 * a position by searching those lengths for a fraction of the total. Begin builds both arrays, and
 * PointAt calls it first, so a point can be asked for before any Apply. Apply writes the point
 * found through the property.
 */
namespace Quorvel.Engine;

/// <summary>Moves a transform at even speed from where it stands through a list of points.</summary>
public sealed class PathTween : Tween
{
    private const int StepsPerCurve = 10;

    private readonly Transform transform;
    private readonly AnimatedProperty property;
    private readonly Vector3[] wayPoints;
    private readonly PathType type;
    private Vector3[] points = [];
    private float[] distances = [];

    internal PathTween(Transform transform, AnimatedProperty property, Vector3[] wayPoints, float seconds, PathType type)
        : base(transform, seconds)
    {
        this.transform = transform;
        this.property = property;
        this.wayPoints = wayPoints;
        this.type = type;
    }

    /// <summary>The point at a fraction of the path's length, in the space of the way points.</summary>
    public Vector3 PointAt(float fraction)
    {
        Begin();
        var distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];

        // A miss lies strictly between two entries, so next is at least 1 and the divisor is above
        // 0. With distances 0, 3, 7 and fraction 0.5, the search for 3.5 gives next = 2 and amount
        // 0.125.
        var next = ~found;
        var amount = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], amount);
    }

    private protected override void Begin()
    {
        // The start is read once; measuring again after the transform has moved would change the
        // path.
        if (points.Length > 0)
            return;

        var start = property.Get(transform).Vector3;
        Vector3[] corners = wayPoints is [var first, ..] && first == start ? wayPoints : [start, .. wayPoints];
        points = type == PathType.Linear ? corners : Smooth(corners);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    private protected override void Apply(float amount, long loop) => property.Set(transform, PointAt(amount));

    private static Vector3[] Smooth(Vector3[] corners)
    {
        // Clamping repeats the end corners as the missing neighbours of the first and last curves.
        Vector3 Corner(int index) => corners[Math.Clamp(index, 0, corners.Length - 1)];
        // Three corners give 2 * 10 + 1 = 21 points; the last has step 0 and so equals the last
        // corner.
        var smooth = new Vector3[(corners.Length - 1) * StepsPerCurve + 1];
        for (var i = 0; i < smooth.Length; i++)
        {
            var (curve, step) = Math.DivRem(i, StepsPerCurve);
            var (a, b, c, d) = (Corner(curve - 1), Corner(curve), Corner(curve + 1), Corner(curve + 2));
            var t = (float)step / StepsPerCurve;
            // Gives b at t = 0 and c at t = 1; a and d only bend the way between.
            smooth[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return smooth;
    }
}
