namespace Quorvel.Engine;

/// <summary>A control that picks a number from 0 to 1 by a press or a drag along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    /// <summary>Raised only by a real change.</summary>
    public event Action<float>? Changed;

    /// <summary>Stretched from the left of its parent as far as the value.</summary>
    public Rectangle? Fill { get; set; }

    /// <summary>Anchored at the value. Its parent is the track that the pointer is measured against.</summary>
    public Rectangle? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = current };
        Handle?.SetAnchors(Handle.AnchorMin with { X = current }, Handle.AnchorMax with { X = current });
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Object.Parent?.Rectangle ?? Object.Rectangle;
        if (IsUsable && track.Size.X > 0)
            Value = (track.ScreenToLocal(pointer.Position).X - track.Area.X) / track.Size.X;
    }

    protected override void OnWake() => SetSilently(current);
}
