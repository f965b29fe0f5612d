namespace Quorvel.Engine;

/// <summary>Moves a transform at even speed from where it stands through a list of points.</summary>
public sealed class PathTween : Tween
{
    private const int StepsPerCurve = 10;

    private readonly Transform _transform;
    private readonly AnimatedProperty _property;
    private readonly Vector3[] _wayPoints;
    private readonly PathType _type;
    private Vector3[] _points = [];
    private float[] _distances = [];

    internal PathTween(Transform transform, AnimatedProperty property, Vector3[] wayPoints, float seconds, PathType type)
        : base(transform, seconds)
    {
        _transform = transform;
        _property = property;
        _wayPoints = wayPoints;
        _type = type;
    }

    /// <summary>The point at a fraction of the path's length, in the space of the way points.</summary>
    public Vector3 PointAt(float fraction)
    {
        Begin();
        var distance = Math.Clamp(fraction, 0, 1) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _points[found];

        var next = ~found;
        var amount = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], amount);
    }

    private protected override void Begin()
    {
        if (_points.Length > 0)
            return;

        var start = _property.Get(_transform).Vector3;
        Vector3[] corners = _wayPoints is [var first, ..] && first == start ? _wayPoints : [start, .. _wayPoints];
        _points = _type == PathType.Linear ? corners : Smooth(corners);
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    private protected override void Apply(float amount, long loop) => _property.Set(_transform, PointAt(amount));

    private static Vector3[] Smooth(Vector3[] corners)
    {
        Vector3 Corner(int index) => corners[Math.Clamp(index, 0, corners.Length - 1)];
        var points = new Vector3[(corners.Length - 1) * StepsPerCurve + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var (curve, step) = Math.DivRem(i, StepsPerCurve);
            var (a, b, c, d) = (Corner(curve - 1), Corner(curve), Corner(curve + 1), Corner(curve + 2));
            var t = (float)step / StepsPerCurve;
            points[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return points;
    }
}
