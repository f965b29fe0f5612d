namespace Quorvel.Framework;

/// <summary>Gives an element a speech bubble with a text, which stays or shows while the element's button is held.</summary>
public sealed class UIToolTipView : View
{
    public const string TemplatePathPrefix = "UI/Common/ToolTip_";

    private const float ShowAfterSeconds = 0.5f;
    private const float ReleasedBelowSeconds = 0.01f;

    public Type type;
    public Direction direction;

    /// <summary>Whether the tail points up, for a bubble below its element.</summary>
    public bool YInverted;

    public string textId = "";
    public string[]? _formatParameter;

    /// <summary>How far the bubble lies inside each edge of the element; a negative offset lies outside.</summary>
    public float left, right, top, bottom;

    private ButtonView? _buttonView;
    [NotCopied] private SceneObject? _instance;
    [NotCopied] private bool _actived;

    /// <summary>When the bubble shows: A always, B while the button is held.</summary>
    public enum Type
    {
        A,
        B,
    }

    /// <summary>The side of the bubble that its tail is on.</summary>
    public enum Direction
    {
        Left,
        Right,
    }

    /// <summary>Takes effect when the bubble is built.</summary>
    public void SetRectOffset(float left, float right, float top, float bottom) =>
        (this.left, this.right, this.top, this.bottom) = (left, right, top, bottom);

    protected override void OnWake() => _buttonView = Get<ButtonView>();

    protected override void OnStart()
    {
        if (type == Type.A)
            SetShown(true);
    }

    protected override void OnFrame()
    {
        if (type != Type.B || _buttonView is null)
            return;

        if (_buttonView.hold > ShowAfterSeconds)
            SetShown(true);
        else if (_buttonView.hold < ReleasedBelowSeconds && _actived)
            SetShown(false);
    }

    // A held bubble hangs under the viewport, where it would outlive the panel that it explains.
    protected override void OnDisable()
    {
        if (type == Type.B)
            SetShown(false);
    }

    protected override void OnDestroy() => _instance?.Destroy();

    private void SetShown(bool isShown)
    {
        if (isShown)
            _instance ??= BuildBubble();
        _actived = isShown;
        _instance?.SetActive(isShown);
    }

    private SceneObject? BuildBubble()
    {
        if (Resources.Require<Template>(TemplatePathPrefix + (int)direction)?.Instantiate(Object) is not { } bubble)
            return null;

        bubble.Rectangle.OffsetMin = new Vector2(left, bottom);
        bubble.Rectangle.OffsetMax = new Vector2(-right, -top);
        bubble.Child<Label>("Text").Text = Locale.Text(textId, _formatParameter ?? []);

        var flip = new Vector3(1, YInverted ? -1 : 1, 1);
        bubble.Child("Edge").Transform.LocalScale = flip;
        bubble.Child("Edge_Glow").Transform.LocalScale = flip;

        if (type == Type.B && SceneStage.FindViewport() is { } viewport)
            bubble.SetParent(viewport);
        return bubble;
    }
}
