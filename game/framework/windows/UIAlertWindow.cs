namespace Quorvel.Framework;

/// <summary>
/// The modal message box, with up to three buttons. A button runs its action first and closes the box afterwards, so an alert
/// that the action opens at once is closed with it. It never changes the time scale.
/// </summary>
public sealed class UIAlertWindow : MessageWindow<UIAlertWindow>
{
    public const string TemplatePath = "UI/Common/AlertWindow";
    public const int MaxButtonCount = 3;
    public const string YesButtonTextId = TextIds.Yes;
    public const string NoButtonTextId = TextIds.No;
    public const string CloseButtonTextId = TextIds.Ok;

    private Label _contentText = null!;
    internal SceneObject _emblem = null!;
    private Button[] _buttons = [];
    private Label[] _buttonLabels = [];
    private Action? _backAction;

    /// <summary>Shows an alert with an OK button.</summary>
    public static void Show(string? title, string? content, Action? closeAction = null) =>
        Show(title, content, Labels(CloseButtonTextId), [closeAction]);

    /// <summary>Shows an alert with Yes and No.</summary>
    public static void Show(string? title, string? content, Action? yesAction, Action? noAction) =>
        Show(title, content, Labels(YesButtonTextId, NoButtonTextId), [yesAction, noAction]);

    /// <summary>Shows an alert with Yes, No and OK.</summary>
    public static void Show(string? title, string? content, Action? yesAction, Action? noAction, Action? closeAction) =>
        Show(title, content, Labels(YesButtonTextId, NoButtonTextId, CloseButtonTextId), [yesAction, noAction, closeAction]);

    /// <summary>Shows an alert in place of any that is up, with a button per label. The back key runs the last action.</summary>
    public static void Show(string? title, string? content, IReadOnlyList<string?> buttonLabels, Action?[] buttonActions) =>
        CreateAlertWindow()?.Open(title, content, buttonLabels, buttonActions);

    public static UIAlertWindow? CreateAlertWindow() => FindOrCreate(TemplatePath);

    public override void CloseWindow()
    {
        GameData.Instance.ExitFunctionStack.Withdraw(OnBack);

        _contentText.Text = "";
        foreach (var button in _buttons)
            button.ClearClicked();
        base.CloseWindow();
    }

    protected override void OnWake()
    {
        _contentText = Object.Child<Label>("Window/ContentText");
        _buttons = [.. Object.Child("Window/Buttons").Children.Take(MaxButtonCount).Select(child => child.Require<Button>())];
        _buttonLabels = Array.ConvertAll(_buttons, button => button.GetAllInChildren<Label>()[0]);
        base.OnWake();
    }

    private static string?[] Labels(params string[] textIds) => Array.ConvertAll(textIds, id => Locale.GetText(id));

    private void Open(string? title, string? content, IReadOnlyList<string?> labels, Action?[] actions)
    {
        CloseWindow();
        SetShown(true);
        _titleText.Text = title ?? "";
        _contentText.Text = content ?? "";
        // An alert without a title is a plain sheet, with no empty bar above its text.
        Ui.ShowTitleBar(_windowTransform, _titleText, !string.IsNullOrEmpty(title));
        _emblem.SetActive(!string.IsNullOrEmpty(title));

        for (var i = 0; i < MaxButtonCount; i++)
        {
            _buttons[i].Object.SetActive(i < labels.Count);
            if (i >= labels.Count)
                continue;

            _buttonLabels[i].Text = labels[i] ?? "";
            Bind(_buttons[i], actions.ElementAtOrDefault(i));
        }

        _backAction = actions.LastOrDefault();
        GameData.Instance.ExitFunctionStack.Push(OnBack);
    }

    private void OnBack()
    {
        Log.Guard(_backAction);
        CloseWindow();
    }
}
