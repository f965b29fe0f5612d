namespace Quorvel.Engine;

/// <summary>
/// The placement of an interface object. Its two anchors mark an area of the parent's rectangle; its size is that area's plus
/// <see cref="SizeDelta"/>, and its pivot lies <see cref="AnchoredPosition"/> away from the same point of that area.
/// </summary>
public sealed partial class Rectangle : Transform
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 size = new(100, 100);
    private float depth;
    [NotCopied] private SceneObject? knownParent;

    /// <summary>As a fraction of the parent's size, from its bottom left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The point that the rectangle is placed, turned and scaled by, as a fraction of its own size.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the area between its anchors: its whole size when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>The actual width and height, before scaling.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>The rectangle in its own units, whose origin is the pivot.</summary>
    public Rect Area => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The bottom left corner, measured from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            (anchoredPosition, depth) = (value.XY - AnchorPoint, value.Z);
            Invalidate();
        }
    }

    private Rect ParentArea => ParentTransform is Rectangle parent ? parent.Area : default;
    private Vector2 AnchoredSize => ParentArea.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (anchorMin == min && anchorMax == max)
            return;
        (anchorMin, anchorMax) = (min, max);
        Changed();
    }

    /// <summary>Sets <see cref="OffsetMin"/> and <see cref="OffsetMax"/> together.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Places the rectangle as layouts do: anchored at the parent's top left.</summary>
    internal void SetFromTopLeft(Vector2 position, Vector2 newSize)
    {
        if ((anchorMin, anchorMax, anchoredPosition, sizeDelta) == (Anchor.TopLeft, Anchor.TopLeft, position, newSize))
            return;
        (anchorMin, anchorMax, anchoredPosition, sizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, position, newSize);
        Changed();
    }

    protected internal override void Invalidate()
    {
        base.Invalidate();
        if (Object?.Parent == knownParent)
            return;
        Layout.MarkStale(knownParent);
        knownParent = Object?.Parent;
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
        var resized = AnchoredSize + sizeDelta;
        if (resized == size)
            return;

        size = resized;
        if (Object is null)
            return;
        Layout.MarkStale(Object);
        Layout.MarkStale(Object.Parent);
        for (var i = 0; i < Object.Children.Count; i++)
            (Object.Children[i].Transform as Rectangle)?.Resize();
    }
}
