/*
 * Shows a form and turns it into one awaitable result. AskAsync creates the sheet, hands it the
 * sign-in function and waits on outcome, which the buttons, the field handlers and the component's
 * callbacks settle. A refused try keeps the form open for another, while success, cancelling or an
 * unexpected failure ends the wait, and AskAsync then destroys the sheet.
 */
namespace Quorvel.Online;

/// <summary>Asks for the e-mail address and the passphrase of one of the game's own accounts, until they are accepted.</summary>
public sealed class SignInSheet : Component
{
    private const string TemplatePath = "UI/Common/SignInSheet";

    /// <summary>
    /// Settled once, by whichever comes first; the Try methods make later attempts, such as the
    /// Cancel in OnDestroy after a success, do nothing.
    /// </summary>
    private readonly TaskCompletionSource<IssuedLogin> outcome = new();
    private Func<string, string, Task<IssuedLogin>> signIn = null!;
    private TextField email = null!;
    private TextField passphrase = null!;
    private Label problem = null!;
    private Button submit = null!;

    /// <summary>Shows the sheet. Closing it, or leaving the scene, cancels the task.</summary>
    /// <param name="signIn">Tries an address and a passphrase.</param>
    public static async Task<IssuedLogin> AskAsync(Func<string, string, Task<IssuedLogin>> signIn, CancellationToken token)
    {
        var sheet = Resources.Require<Template>(TemplatePath)?.Instantiate().Require<SignInSheet>()
            ?? throw new InvalidOperationException("The sign-in sheet is missing.");
        sheet.signIn = signIn;
        try
        {
            return await sheet.outcome.Task.WaitAsync(token);
        }
        finally
        {
            // Also reached when the token ends the wait: outcome is then still open, and OnDestroy
            // cancels it. Leaving the scene may already have destroyed the sheet, hence the check.
            sheet.IfAlive()?.Object.Destroy();
        }
    }

    protected override void OnStart() => email.HasFocus = true;

    // The back key closes the sheet as its cross does, before anything that lies under it.
    protected override void OnEnable() => GameData.Instance.ExitFunctionStack.Push(Cancel);

    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(Cancel);

    protected override void OnDestroy() => Cancel();

    [Template(TemplatePath)]
    private static SceneObject Build()
    {
        var sheet = new SignInSheet();
        var window = Ui.Window(TextIds.SheetTitle,
            Ui.CloseButton().OnClick(sheet.Cancel),
            Ui.Card("Notice",
                Ui.Icon("Icon", "warning", 64),
                Ui.Sentence("Text", TextIds.SheetNotice, 21).Align(Anchor.Left).Share()).AsRow(18).Pad(18).FitHeight(),
            Field("Email", TextIds.SheetEmail, TextIds.SheetEmailExample).Capture(out sheet.email),
            Field("Passphrase", TextIds.SheetPassphrase, TextIds.SheetPassphraseRule).Capture(out sheet.passphrase),
            Ui.Sentence("Problem", TextIds.SheetNewAccountHint, 21).Tint(Theme.SecondText).Height(58).Capture(out sheet.problem),
            Ui.Row(Ui.Button("Submit", TextIds.SheetSubmit, Theme.Primary).Width(300)
                .OnClick(sheet.Submit).Capture(out sheet.submit)));

        sheet.passphrase.IsSecret = true;
        sheet.email.Submitted += sheet.OnEmailEntered;
        sheet.passphrase.Submitted += sheet.OnPassphraseEntered;
        return Ui.Canvas("SignInSheet", CanvasOrder.LoginSelector, Ui.Dimmer(), window).With(sheet);

        static SceneObject Field(string name, string titleId, string placeholderId) => Ui.Column(name + "Row",
            Ui.Heading("Caption", titleId, Theme.SentenceSize).Align(Anchor.Left),
            Ui.TextField(name, placeholderId)).Gap(4);
    }

    /// <summary>
    /// Gives a text id, which SubmitAsync still has to look up; a failure without a case of its own
    /// reads as unreachable.
    /// </summary>
    private static string Describe(CloudFailure failure) => failure switch
    {
        CloudFailure.NotAuthorized => TextIds.SheetWrongPassphrase,
        CloudFailure.Invalid => TextIds.SheetMalformed,
        CloudFailure.TooManyRequests => TextIds.SheetTooManyTries,
        _ => TextIds.SheetUnreachable,
    };

    private void OnEmailEntered(string text) => (email.HasFocus, passphrase.HasFocus) = (false, true);

    private void OnPassphraseEntered(string text) => Submit();

    private void Cancel() => outcome.TrySetCanceled();

    private void Submit()
    {
        // Submitting from the passphrase field comes here without going through the button, so the
        // button's state is tested to keep a second try from starting while one runs.
        if (submit.Interactable)
            SubmitAsync().Forget(failure => outcome.TrySetException(failure));
    }

    private async Task SubmitAsync()
    {
        submit.Interactable = false;
        try
        {
            // Spaces around the address are dropped, but the passphrase goes as typed. On success
            // the button stays disabled, as the sheet is about to close.
            outcome.TrySetResult(await signIn(email.Text.Trim(), passphrase.Text));
        }
        catch (CloudException refusal)
        {
            (problem.Text, problem.Color) = (Locale.Text(Describe(refusal.Failure)), Theme.Bad);
            // Only a CloudException allows another try; a different exception leaves this method
            // and ends the wait through the handler in Submit.
            submit.Interactable = true;
        }
    }
}
