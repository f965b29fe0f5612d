namespace Quorvel.BattleView;

/// <summary>A frame on the canvas that follows a box around an object of the world.</summary>
public sealed class UITargetView : View
{
    private const float ClickScale = 1.2f;
    private const float ClickSeconds = 0.5f;

    public Transform? ownerTransform;

    private Rectangle? _canvasRect;
    private Vector3 _leftBottomOffset;
    private Vector3 _rightTopOffset;

    /// <summary>The middle of the box, in the world.</summary>
    public Vector3 ownerCenterPosition => (ownerTransform?.Position ?? default) + (_leftBottomOffset + _rightTopOffset) / 2;

    /// <summary>Starts to follow the box, whose corners are given as offsets from the owner.</summary>
    public void Initialize(Rectangle canvas, Transform owner, Vector3 leftBottomOffset, Vector3 rightTopOffset)
    {
        OnStart();
        (_canvasRect, ownerTransform, _leftBottomOffset, _rightTopOffset) = (canvas, owner, leftBottomOffset, rightTopOffset);
        OnFrame();
    }

    public void PlayClickTween() => QVLUtility.StartPopScaleTween(Transform, new Vector3(ClickScale), ClickSeconds);

    protected override void OnStart()
    {
        if (Object.Find("Image")?.Get<Image>() is { } image)
            image.Color = QVLUtility.UISceneColor.WithAlpha(image.Alpha);
    }

    protected override void OnFrame()
    {
        if (_canvasRect is null || ownerTransform.IfAlive() is not { Position: var owner })
            return;

        var frame = Object.Rectangle;
        var leftBottom = QVLUtility.WorldToUIPosition(owner + _leftBottomOffset, _canvasRect);
        frame.SizeDelta = QVLUtility.WorldToUIPosition(owner + _rightTopOffset, _canvasRect) - leftBottom;
        frame.AnchoredPosition = leftBottom + frame.SizeDelta / 2;
    }
}
