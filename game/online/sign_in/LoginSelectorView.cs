namespace Quorvel.Online;

/// <summary>Offers the sign-in providers and notifies the choice. At most one is open.</summary>
public sealed class LoginSelectorView : SceneWindow<LoginSelectorView>
{
    private const string TemplatePath = "UI/Common/LoginSelector";

    /// <summary>The notification that carries the chosen provider's name.</summary>
    public string Notification = IntroController.SetLoginModeEvent;

    public string TitleTextId = TextIds.ChooseSignIn;
    public Label TitleText = null!;
    public List<ProviderButton> ProviderButtonTrasnforms = [];

    private SceneObject closeButton = null!;
    private SceneObject _layout = null!;
    private SceneObject _dimmer = null!;
    private bool _initialized;

    /// <summary>Opens the selector, unless one is open.</summary>
    /// <param name="noGuest">For linking a guest: Guest is not offered, and the selector can be closed.</param>
    public static void ShowLoginSelector(string notification, bool noGuest)
    {
        if (Instance is null)
            FindOrCreate(TemplatePath)?.Initialize(notification, noGuest);
    }

    public static void KillLoginSelector() => Instance?.DestroyWindow();

    protected override void OnDestroy()
    {
        GameData.Instance.ExitFunctionStack.Withdraw(Kill);
        base.OnDestroy();
    }

    public void Initialize(string notification, bool noGuest)
    {
        Notification = notification;
        TitleText.Text = Locale.Text(TitleTextId);
        foreach (var button in ProviderButtonTrasnforms)
        {
            if (button.Provider == AuthProvider.Apple || (noGuest && button.Provider == AuthProvider.Guest))
                button.useProvider = false;
            button.UpdateButtonVisible();
        }

        // The intro cannot go on without a choice, and keeps its title in view; a link opens an ordinary window.
        closeButton.SetActive(noGuest);
        if (noGuest)
        {
            _dimmer.Tint(Theme.Dim);
            _layout.Pin(Anchor.Center);
            GameData.Instance.ExitFunctionStack.Push(Kill);
        }
        _initialized = true;
    }

    /// <summary>Notifies a provider's name and closes the selector.</summary>
    public void SendButtonNotification(string data)
    {
        if (!_initialized)
            return;

        Notify(Notification, data);
        KillLoginSelector();
    }

    /// <summary>Closes the selector without a choice, and with it the loading panel that waited for one.</summary>
    public void Kill()
    {
        Notify(GameController.Event.HideLoadingPanel);
        KillLoginSelector();
    }

    [Template(TemplatePath)]
    private static SceneObject Build()
    {
        // The intro's progress line under the selector already asks the player to choose.
        var view = new LoginSelectorView { TitleTextId = TextIds.SignInTitle };
        var window = Ui.Window(null,
                Ui.CloseButton().OnClick(view.Kill).Capture(out view.closeButton),
                view.Offer(AuthProvider.Guest, "person", TextIds.PlayAsGuest, TextIds.PlayAsGuestHint, Theme.Primary),
                view.Offer(AuthProvider.Google, "key", TextIds.SignInWithGoogle, TextIds.SignInHint, Theme.Time),
                view.Offer(AuthProvider.Apple, "key", TextIds.SignInWithApple, TextIds.SignInHint, Theme.Quiet))
            .Named("Layout").Rename("TitleText", "Title").Capture("Title", out view.TitleText)
            .Width(764).Pin(Anchor.Bottom, 0, 74).Capture(out view._layout);

        return Ui.Canvas("LoginSelector", CanvasOrder.LoginSelector,
                Ui.Dimmer().Tint(Theme.Dim.WithAlpha(0.35f)).Capture(out view._dimmer),
                window)
            .With(view, new IntroLoginView { _titleTextID = ulong.Parse(view.TitleTextId) });
    }

    private SceneObject Offer(AuthProvider provider, string icon, string textId, string hintId, ButtonStyle style)
    {
        var offer = Ui.Column(provider.ToString(),
            Ui.Button("Button", textId, style).Height(88).OnClick(() => SendButtonNotification(provider.ToString()))
                .With(Ui.Icon("Icon", icon, 56).Pin(Anchor.Left, 22, 4)),
            Ui.Sentence("Hint", hintId, Theme.NoteSize).Tint(Theme.SecondText)).Gap(6);
        ProviderButtonTrasnforms.Add(new ProviderButton { Provider = provider, ButtonTransform = offer });
        return offer;
    }

    /// <summary>The button of one provider.</summary>
    public sealed class ProviderButton
    {
        public AuthProvider Provider;
        public SceneObject? ButtonTransform;

        /// <summary>Whether the button is offered.</summary>
        public bool useProvider = true;

        public void UpdateButtonVisible() => ButtonTransform?.SetActive(useProvider);
    }
}
