namespace Quorvel.Framework;

/// <summary>Shows short notices one at a time, the more urgent first. All its times are game time.</summary>
public sealed class UIToastMessage : SceneWindow<UIToastMessage>
{
    public const string TemplatePath = "UI/Common/UIToastMessage";

    private const float _destroyTime = 2;
    private const float GapSeconds = 0.5f;

    // In canvas units. Toasts follow one another all through a battle, so each covers no more of it than its words need; the
    // widest ends short of the weapon card and of the words beside the auto button.
    private const float WidestLine = 360;
    private const float PictureRoom = 50;
    private static readonly Vector2 Margin = new(26, 12);

    // Always ordered by rank, equal ranks in the order of their arrival.
    private readonly List<Message> _nextMessage = [];

    private Label _text = null!;
    private Image _dimImage = null!;
    private Image _image = null!;
    private float _createTime;

    /// <summary>How urgent a toast is; a smaller number is more urgent.</summary>
    public enum Rank
    {
        A = 0,
        B = 1,
        C = 2,
        Unranked = 99,
    }

    /// <summary>The text on show; none between toasts.</summary>
    public string? ShownText => _text.IsRunning ? _text.Text : null;

    /// <summary>Shows or queues a toast. One more urgent than all that wait drops those and shows at once.</summary>
    public static void Show(string? message, Rank rank = Rank.Unranked, Picture? sprite = null)
    {
        var toast = new Message(message, rank, sprite);
        if (Instance is { } overlay)
            overlay.Enqueue(toast);
        else
            CreateToastMessage()?.SetMessage(toast);
    }

    public static UIToastMessage? CreateToastMessage()
    {
        var overlay = FindOrCreateInViewport(TemplatePath);
        overlay?.Object.Rectangle.AnchoredPosition = Vector2.Zero;
        return overlay;
    }

    /// <summary>Puts a toast on the overlay and starts its time.</summary>
    public void SetMessage(Message message)
    {
        _text.Text = message.message ?? "";
        _image.Enabled = message.sprite is not null;
        _image.Picture = message.sprite;
        _createTime = 0;
        FitToMessage();
        Get<PopEffect>()?.Restart();
    }

    /// <summary>Shows or hides the label and background. The picture is hidden with them, but shown only by a message.</summary>
    public void SetActiveToToastMessage(bool activate)
    {
        _text.Enabled = _dimImage.Enabled = activate;
        _image.Enabled &= activate;
    }

    protected override void OnWake()
    {
        _text = Object.Child<Label>("MessageText");
        _dimImage = Object.Child<Image>("Background");
        _image = Object.Child<Image>("Image");
    }

    protected override void OnFrame()
    {
        _createTime += GameTime.Delta;
        if (_createTime >= _destroyTime)
            SetActiveToToastMessage(false);

        if (_createTime >= _destroyTime + GapSeconds && _nextMessage is [var next, ..])
        {
            _nextMessage.RemoveAt(0);
            ShowNow(next);
        }
    }

    private void FitToMessage()
    {
        var line = _text.Object.Rectangle;
        _text.Wraps = false;
        var width = _text.LengthNeeded(Axis.Horizontal);
        _text.Wraps = width > WidestLine;
        line.Size = line.Size with { X = MathF.Min(width, WidestLine) };
        line.Size = line.Size with { Y = _text.LengthNeeded(Axis.Vertical) };
        Object.Rectangle.Size = line.Size + 2 * Margin + new Vector2(_image.Enabled ? PictureRoom : 0, 0);
        line.AnchoredPosition = new Vector2(_image.Enabled ? PictureRoom / 2 : 0, 0);
    }

    private void Enqueue(Message toast)
    {
        var firstLessUrgent = _nextMessage.FindIndex(waiting => waiting.rank > toast.rank);
        if (firstLessUrgent == 0)
        {
            _nextMessage.Clear();
            ShowNow(toast);
        }
        else
        {
            _nextMessage.Insert(firstLessUrgent < 0 ? _nextMessage.Count : firstLessUrgent, toast);
        }
    }

    private void ShowNow(Message toast)
    {
        SetMessage(toast);
        SetActiveToToastMessage(true);
    }

    /// <summary>One toast.</summary>
    public readonly record struct Message(string? message, Rank rank, Picture? sprite);
}
