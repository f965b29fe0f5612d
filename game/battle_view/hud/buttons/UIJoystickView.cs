namespace Quorvel.BattleView;

/// <summary>
/// A virtual stick for any scene to place. Its child "Stick" follows the drag; its notifications carry the value.
/// </summary>
public class UIJoystickView : NotificationView, IDragHandler
{
    public const string DragStarts = "@drag-starts";
    public const string Drag = "@drag";
    public const string DragEnd = "@drag-end";

    /// <summary>In the rectangle's own units.</summary>
    public float _maxDistance = 250;

    /// <summary>The dead zone, as a fraction of the greatest distance.</summary>
    public float _threshold = 0.25f;
    public bool _isNormalizeValue;

    private Vector2 _value;
    private bool _isDrag;

    /// <summary>At most 1 long.</summary>
    public Vector2 Value => _value;

    public void OnDragStart(PointerEvent pointer)
    {
        _isDrag = true;
        OnDrag(pointer);
        NotifyEvent(DragStarts, _value);
    }

    public void OnDrag(PointerEvent pointer) => UpdateValue(Object.Rectangle.ScreenToLocal(pointer.Position));

    public void OnDragEnd(PointerEvent pointer)
    {
        _isDrag = false;
        UpdateValue(Vector2.Zero);
        NotifyEvent(DragEnd, _value);
    }

    protected override void OnFrame()
    {
        if (_isDrag)
            NotifyEvent(Drag, _value);
    }

    private void UpdateValue(Vector2 point)
    {
        if (point.Length() > _maxDistance)
            point = point.Normalized() * _maxDistance;
        Object.Find("Stick")?.Rectangle.AnchoredPosition = point;

        var value = point / _maxDistance;
        _value = value.Length() < _threshold ? Vector2.Zero : _isNormalizeValue ? value.Normalized() : value;
    }
}

/// <summary>A joystick of a scene whose application class is known.</summary>
public class UIJoystickView<TApplication> : UIJoystickView where TApplication : SceneApplication
{
    public new TApplication app => (TApplication)base.app;
}
