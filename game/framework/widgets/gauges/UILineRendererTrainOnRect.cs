namespace Quorvel.Framework;

/// <summary>Runs a short line around the border of its rectangle, with the line graphic of its object.</summary>
public sealed class UILineRendererTrainOnRect : Component
{
    /// <summary>The corners of the unit rectangle, clockwise from the bottom left.</summary>
    public static readonly Vector2[] Points = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    // Just under four sides, so that the whole part of a position always names a corner.
    private const float Lap = 3.999f;
    private const float ShortestTrain = 5;
    private const float InvertedRectTrain = 100;

    public bool counterClockWise;
    public bool ignoreTimeScale = true;

    /// <summary>The train's length as a fraction of the rectangle's diagonal.</summary>
    public float trainLengthRate = 0.3f;

    /// <summary>In sides a second.</summary>
    public float speed = 10;

    private readonly Vector2[] _train = new Vector2[4];
    private readonly Vector2[] _aPoints = new Vector2[4];
    private float _trainLength;
    private Rect? _rect;
    private float _value;
    private int _currentPointIdx;
    private int _nextPointIdx = 1;

    /// <summary>The head's position around the border, in sides from the bottom left.</summary>
    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(Maths.Repeat(value, Lap), 0, Lap);
    }

    public Vector2 CurrentPoint => Points[_currentPointIdx];
    public Vector2 NextPoint => Points[_nextPointIdx];

    /// <summary>The corner behind the head, in canvas units from the middle.</summary>
    public Vector2 CurrentAPoint => _aPoints[_currentPointIdx];

    /// <summary>The corner ahead of the head, in canvas units from the middle.</summary>
    public Vector2 NextAPoint => _aPoints[_nextPointIdx];

    public Vector2 CurrentDirection => NextPoint - CurrentPoint;
    public Vector2 NextDirection => Points[(_nextPointIdx + 1) % Points.Length] - NextPoint;
    public Vector2 TrainVector => CurrentDirection * _trainLength;

    private LineGraphic _lineRenderer => Require<LineGraphic>();
    private Rectangle _rectTransform => Object.Rectangle;

    protected override void OnStart() => Measure();

    protected override void OnFrame()
    {
        Measure();
        Value += speed * (counterClockWise ? -1 : 1) * (ignoreTimeScale ? GameTime.RealDelta : GameTime.Delta);
        Redraw();
    }

    protected override void OnDisable() => _lineRenderer.Points = [];

    private void Measure()
    {
        var area = _rectTransform.Area;
        if (_rect == area)
            return;

        _rect = area;
        var shorterSide = MathF.Min(area.Width, area.Height);
        var length = trainLengthRate * area.Size.Length();
        _trainLength = shorterSide < 0 ? InvertedRectTrain
            : length < ShortestTrain ? ShortestTrain
            : MathF.Min(length, shorterSide);
    }

    private void Redraw()
    {
        for (var i = 0; i < Points.Length; i++)
            _aPoints[i] = (Points[i] - Anchor.Center) * _rectTransform.Size;
        _currentPointIdx = (int)_value;
        _nextPointIdx = (_currentPointIdx + 1) % Points.Length;

        var head = Vector2.Lerp(CurrentAPoint, NextAPoint, _value - _currentPointIdx);
        var pastCorner = _trainLength - Vector2.Distance(head, NextAPoint);
        _train[0] = head;
        (_train[1], _train[2], _train[3]) = pastCorner > 0
            ? (NextAPoint - CurrentDirection, NextAPoint + NextDirection, NextAPoint + pastCorner * NextDirection)
            : (head, head, head + TrainVector);

        var line = _lineRenderer;
        (line.Points, line.IsSegments, line.UsesFractions) = (_train, false, false);
    }
}
