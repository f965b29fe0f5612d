/*
 * Asks the player to type a word and then has the back end delete the account. Build lays out the
 * window and binds its buttons, OnWake finds the controls, and OnFrame keeps Confirm enabled only
 * while the input matches the word. The request runs behind the loading panel and ends in a reset
 * to the intro or in an alert.
 */
namespace Quorvel.Online;

/// <summary>Deletes the account, once the player has typed the confirmation word.</summary>
public sealed class UIResetDataWindow : SceneWindow<UIResetDataWindow>
{
    private const string TemplatePath = "UI/MainLobby/MenuChild/ResetDataWindow";

    private static readonly Color Armed = new(0, 1, 0, 1);
    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 1);

    private Label _userName = null!;
    private TextField _inputText = null!;
    private Label _confirmText = null!;
    private Button _confirmButton = null!;
    private string _compareStr = "";
    /// <summary>
    /// Null until the first check, so that check differs even from an empty field and gives the
    /// button its starting state.
    /// </summary>
    private string? checkedText;

    /// <summary>Opens the window, or shows the one that is open.</summary>
    public static void CreateResetDataWindow() => FindOrCreate(TemplatePath)?.Object.SetActive(true);

    public static void Close() => Instance?.CloseWindow();

    public void Initialize()
    {
        // These paths depend on the control names given in Build, so a rename there must be
        // repeated here. InputButton is the text field, not a button.
        Object.Capture("Window/UserName", out _userName)
            .Capture("Window/InputButton", out _inputText)
            .Capture("Window/Buttons/Confirm/Text", out _confirmText)
            .Capture("Window/Buttons/Confirm", out _confirmButton);
        _userName.Text = Locale.Text(TextIds.DeleteAccountName, User.Instance.UserName);
        _compareStr = Locale.Text(TextIds.ConfirmWord);
        CheckConfirmation();
    }

    public void OnConfirmButton() => DeleteAccountAsync().Forget();

    public void CloseWindow() => DestroyWindow();

    protected override void OnWake() => Initialize();

    /// <summary>
    /// Paired with OnDisable, so CloseWindow is on the exit stack only while the window is enabled.
    /// </summary>
    protected override void OnEnable() => GameData.Instance.ExitFunctionStack.Push(CloseWindow);

    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(CloseWindow);

    protected override void OnFrame() => CheckConfirmation();

    [Template(TemplatePath)]
    private static SceneObject Build()
    {
        var view = new UIResetDataWindow();
        // The user name's label has markup turned off, so a name that contains tags is shown as
        // plain text.
        return Ui.Canvas("ResetDataWindow", CanvasOrder.ResetDataWindow,
                Ui.Dimmer(),
                Ui.Window(TextIds.DeleteAccountTitle,
                    Ui.CloseButton().OnClick(view.CloseWindow),
                    Ui.Icon("Icon", "warning", 112),
                    Ui.Heading("UserName").Tint(Theme.Gold).Set<Label>(label => label.ReadsMarkup = false),
                    Ui.Sentence("Warning", TextIds.DeleteAccountWarning),
                    Ui.Sentence("Instruction").Tint(Theme.SecondText)
                        .Text(Locale.Text(TextIds.DeleteAccountInstruction, Locale.Text(TextIds.ConfirmWord))),
                    Ui.TextField("InputButton", TextIds.DeleteAccountPlaceholder),
                    Ui.Row("Buttons",
                        Ui.Button("Cancel", TextIds.KeepAccount, Theme.Primary).Width(260).OnClick(view.CloseWindow),
                        Ui.Button("Confirm", TextIds.DeleteAccount).Width(260).OnClick(view.OnConfirmButton))))
            .With(view);
    }

    private void CheckConfirmation()
    {
        // This runs every frame; unchanged text leaves the button and its colour alone.
        if (checkedText == _inputText.Text)
            return;

        checkedText = _inputText.Text;
        _confirmButton.Interactable = checkedText.Trim().Replace("\u200B", "") == _compareStr;
        _confirmText.Color = _confirmButton.Interactable ? Armed : Locked;
    }

    private async Task DeleteAccountAsync()
    {
        Notify(GameController.Event.ShowLoadingPanel);
        var isDeleted = false;
        try
        {
            var account = Services.User.Amazon;
            var response = await Services.Function.Amazon.SendRequestAsync(
                FunctionNames.DeleteUserAccount, ("IdentityPoolId", account.IdentityPoolId), ("AccountId", account.UserId));
            // Stays false when the request throws or the response reports no success, and both
            // lead to the alert.
            isDeleted = response.IsSuccess;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // The catch swallows the request's exceptions, so the panel is hidden after a failure too.
        Notify(GameController.Event.HideLoadingPanel);
        if (isDeleted)
            Notify(GameController.Event.ResetAndLoadIntro);
        else
            QVLUtility.ShowAlertWindow(Locale.Text(TextIds.DeleteAccountTitle), Locale.Text(TextIds.DeleteAccountFailed));
    }
}
