namespace Quorvel.Engine;

/// <summary>
/// The placement of an interface object. Its two anchors mark an area of the parent's rectangle; its size is that area's plus
/// <see cref="SizeDelta"/>, and its pivot lies <see cref="AnchoredPosition"/> away from the same point of that area.
/// </summary>
public sealed partial class Rectangle : Transform
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _size = new(100, 100);
    private float _depth;
    [NotCopied] private SceneObject? _knownParent;

    /// <summary>As a fraction of the parent's size, from its bottom left.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>The point that the rectangle is placed, turned and scaled by, as a fraction of its own size.</summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the area between its anchors: its whole size when they coincide.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>The actual width and height, before scaling.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>The rectangle in its own units, whose origin is the pivot.</summary>
    public Rect Area => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>The bottom left corner, measured from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set
        {
            (_anchoredPosition, _depth) = (value.XY - AnchorPoint, value.Z);
            Invalidate();
        }
    }

    private Rect ParentArea => ParentTransform is Rectangle parent ? parent.Area : default;
    private Vector2 AnchoredSize => ParentArea.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (_anchorMin == min && _anchorMax == max)
            return;
        (_anchorMin, _anchorMax) = (min, max);
        Changed();
    }

    /// <summary>Sets <see cref="OffsetMin"/> and <see cref="OffsetMax"/> together.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Places the rectangle as layouts do: anchored at the parent's top left.</summary>
    internal void SetFromTopLeft(Vector2 position, Vector2 size)
    {
        if ((_anchorMin, _anchorMax, _anchoredPosition, _sizeDelta) == (Anchor.TopLeft, Anchor.TopLeft, position, size))
            return;
        (_anchorMin, _anchorMax, _anchoredPosition, _sizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, position, size);
        Changed();
    }

    protected internal override void Invalidate()
    {
        base.Invalidate();
        if (Object?.Parent == _knownParent)
            return;
        Layout.MarkStale(_knownParent);
        _knownParent = Object?.Parent;
        Resize();
    }

    protected override void OnEnable() => Layout.MarkStale(Object.Parent);

    protected override void OnDisable() => Layout.MarkStale(Object.Parent);

    protected override void OnHierarchyChanged() => Layout.MarkStale(Object.Parent);

    private void Set(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Changed();
    }

    private void Changed()
    {
        Invalidate();
        Resize();
    }

    private void Resize()
    {
        var size = AnchoredSize + _sizeDelta;
        if (size == _size)
            return;

        _size = size;
        if (Object is null)
            return;
        Layout.MarkStale(Object);
        Layout.MarkStale(Object.Parent);
        for (var i = 0; i < Object.Children.Count; i++)
            (Object.Children[i].Transform as Rectangle)?.Resize();
    }
}
