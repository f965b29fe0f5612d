using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A single line that the player edits. A click gives it the keyboard; a press anywhere else takes it away.</summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 0.53;

    private string text = "";
    private int caret;
    private double lastEdit;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It is stretched over its parent and slides sideways to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A bar anchored to the left of the label.</summary>
    public Rectangle? Caret { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Whether dots are shown in place of the characters.</summary>
    public bool IsSecret { get; set; }

    public bool HasFocus { get; set; }

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        HasFocus = true;
        Edit(text, text.Length);
    }

    protected override void OnWake()
    {
        (Label.ReadsMarkup, Label.Wraps) = (false, false);
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HasFocus = false;
    }

    protected override void OnFrame()
    {
        if (HasFocus && ((Input.PointerWentDown && !IsPressed) || !IsUsable))
            HasFocus = false;
        for (var i = 0; HasFocus && i < Input.Keystrokes.Count; i++)
            Take(Input.Keystrokes[i]);
        Caret?.Object.SetActive(HasFocus && (GameTime.RealNow - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds);
    }

    private void Take(Keystroke stroke)
    {
        var previous = caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..caret])[^1];
        var next = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (stroke.Key)
        {
            case null: Insert(stroke.Text); break;
            case Key.Paste: Insert(Device.Clipboard); break;
            case Key.Backspace: Edit(text.Remove(previous, caret - previous), previous); break;
            case Key.Delete: Edit(text.Remove(caret, next - caret), caret); break;
            case Key.Left: Edit(text, previous); break;
            case Key.Right: Edit(text, next); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Enter: Submitted?.Invoke(text); break;
        }
    }

    private void Insert(string? typed)
    {
        var oneLine = (typed ?? "").Trim('\r', '\n').ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter));
        var fitting = string.Concat(oneLine.Take(MaxLength - text.Length));
        if (fitting is [.., var last] && char.IsHighSurrogate(last))
            fitting = fitting[..^1];
        Edit(text.Insert(caret, fitting), caret + fitting.Length);
    }

    private void Edit(string edited, int newCaret)
    {
        (text, caret, lastEdit) = (edited, newCaret, GameTime.RealNow);
        Show();
    }

    private void Show()
    {
        Label.Text = IsSecret ? new string('•', text.Length) : text;
        Placeholder?.SetActive(text.Length == 0);

        var line = Label.Object.Rectangle;
        var caretX = Label.Font.WidthOf(Label.Text.AsSpan(0, caret)) * Label.FontSize;
        var overhang = caretX + (Caret?.Size.X ?? 0) - line.Size.X;
        line.AnchoredPosition = line.AnchoredPosition with { X = -MathF.Max(0, overhang) };
        Caret?.AnchoredPosition = Caret.AnchoredPosition with { X = caretX };
    }
}
