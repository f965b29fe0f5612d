namespace Quorvel.Framework;

/// <summary>The news ticker: one line that scrolls to the left in game time and destroys itself when it has passed.</summary>
public sealed class UISystemMessage : SceneWindow<UISystemMessage>
{
    public const string TemplatePath = "UI/Common/UISystemMessage";

    private const string Separator = "\t\t\t\t\t\t\t\t\t\t";

    /// <summary>The speed: world units a second, times the screen's width in pixels.</summary>
    internal float _flowTime = 12;

    private Rectangle _rectTransform = null!;
    private Rectangle _textTransform = null!;
    private Label _text = null!;

    /// <summary>Starts the ticker with a message, or appends the message to the running line.</summary>
    public static void Show(string? message)
    {
        if (Instance is { } running)
            running._text.Text += Separator + message;
        else
            CreateSystemMessage()?._text.Text = message ?? "";
    }

    public static UISystemMessage? CreateSystemMessage()
    {
        var ticker = FindOrCreateInViewport(TemplatePath);
        ticker?._rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        return ticker;
    }

    protected override void OnWake()
    {
        _rectTransform = Object.Rectangle;
        _text = Object.Child<Label>("MessageText");
        _textTransform = _text.Object.Rectangle;
    }

    protected override void OnPhysicsStep()
    {
        _textTransform.Position -= Vector3.UnitX * (GameTime.PhysicsDelta * _flowTime / Device.ScreenSize.X);
        if (_textTransform.SizeDelta.X + _textTransform.AnchoredPosition.X <= -_rectTransform.Size.X)
            DestroyWindow();
    }
}
