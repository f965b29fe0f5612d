/*
 * Holds the state of one map area and applies it to the area's images and label. The map panel
 * sets IsBlink, IsClear and the colour, then calls the matching update methods; UpdateAreaColor
 * goes before UpdateBlink, which reads the stored colour.
 */
namespace Quorvel.BattleView;

/// <summary>One area of the chapter map.</summary>
public sealed class UIMapAreaElement : Component
{
    /// <summary>The area's chapter; 0 is the starting point.</summary>
    public int id;

    internal Image? _areaImage;
    internal Image? _hideImage;
    internal Label? _description;
    internal Rectangle _pivotPoint = null!;

    private Color _currentAreaColor;
    private Tween? blink;

    public bool IsBlink { get; set; }

    public bool IsClear { get; set; }

    /// <summary>Where the map's lines and its marker meet the area, measured from the middle of the map.</summary>
    public Vector2 PivotPositionFromParent
    {
        // Adds up the offsets from the pivot up to this object, then this object's own. Turns and
        // scales are not counted, so the parts between must have none.
        get
        {
            var position = Object.Rectangle.AnchoredPosition;
            for (var part = _pivotPoint.Object; part is not null && part != Object; part = part.Parent)
                position += part.Rectangle.AnchoredPosition;
            return position;
        }
    }

    public void UpdateAreaColor(Color color)
    {
        _currentAreaColor = color;
        _areaImage?.Color = color;
    }

    public void UpdateBlink()
    {
        if (_areaImage is null)
            return;

        if (!IsBlink)
        {
            // The colour is restored after the kill, since the finished tween leaves its own alpha
            // behind.
            Tweens.Kill(_areaImage, finish: true);
            (blink, _areaImage.Color) = (null, _currentAreaColor);
        }
        else if (blink is null)
        {
            // Starts opaque and fades to half; a blink that already runs is kept, not stacked.
            _areaImage.Color = _currentAreaColor.WithAlpha(1);
            blink = _areaImage.TweenAlpha(0.5f, 1).Eased(Ease.Linear).Looped();
        }
    }

    public void UpdateBossClear() => _hideImage?.Object.SetActive(!IsClear);

    public void UpdateDescription(string text) => _description?.Text = text;
}
