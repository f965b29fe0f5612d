namespace Quorvel.Lobby;

/// <summary>The pieces that the lobby's panels share, on top of the kit <see cref="Ui"/>.</summary>
public static class LobbyUi
{
    /// <summary>The height of a panel's header; its contents begin a <see cref="Margin"/> below it.</summary>
    public const float HeaderHeight = 100;

    /// <summary>The room that a panel keeps free at its edges.</summary>
    public const float Margin = 20;

    /// <summary>
    /// A panel that covers the screen: "Backdrop", "Header" with "Header/TitleText", then its children, which place themselves
    /// on the whole screen. Give it a <see cref="BackButton"/>.
    /// </summary>
    public static SceneObject Panel(string name, string? titleId, string icon, params SceneObject[] children) =>
        Ui.Screen(name, Ui.Icon("Backdrop", "UI/MainLobby/backdrop").Stretch().Solid(), Header(titleId, icon)).With(children);

    /// <summary>"Header": the band at the top of a panel, with room on its left for the way out.</summary>
    public static SceneObject Header(string? titleId, string icon) =>
        Ui.Image("Header", Shapes.Icon("UI/MainLobby/header")).Solid().DockTop(HeaderHeight).With(
            Ui.Icon("Icon", icon, 58).Pin(Anchor.Left, 100, 4),
            Ui.Title("TitleText", titleId).Width(250).Align(Anchor.Left).Pin(Anchor.Left, 168, 4));

    /// <summary>The way out of a panel, in its header.</summary>
    public static SceneObject BackButton(string name = "BackButton") =>
        Ui.IconButton(name, "back", Theme.Danger).Pin(Anchor.TopLeft, 16, -12);

    /// <summary>
    /// "Wallet": counters at the right of the header that follow the player record. Two fit; gems are the default.
    /// </summary>
    public static SceneObject Wallet(params Balance[] balances) =>
        Ui.Row("Wallet", [.. (balances.Length > 0 ? balances : [Balance.Gems]).Select(BalanceView.Build)]).Gap(16).InHeader();

    /// <summary>A tab that sends a "@change" notification, with a hidden "AlertIcon".</summary>
    public static SceneObject Tab(string name, string? textId, string eventName, bool isOn = false) =>
        Ui.Tab(name, textId, isOn).Sends(eventName).With(Ui.AlertDot("AlertIcon").Inactive());

    /// <summary>"AlertIcon": the red mark, driven by a badge.</summary>
    public static SceneObject AlertIcon(AlertBadge badge) => Ui.AlertDot("AlertIcon").With(badge);

    /// <summary>A sub-window of the menu: a wide <see cref="Ui.Window"/> in the middle of the room below the header.</summary>
    public static SceneObject SubWindow(string name, string? titleId, params SceneObject[] children) =>
        Ui.Screen(name,
            Ui.Window(titleId, children).Width(Theme.CanvasSize.X - 2 * Margin).Pin(Anchor.Center, 0, -HeaderHeight / 2));

    /// <summary>
    /// A chunky button with a "Text" whose colour a <see cref="Swap"/> changes; it can be clicked in both states.
    /// </summary>
    public static SceneObject SwapButton(string name, string? textId) =>
        Ui.Image(name, Shapes.Button(Theme.Buy)).AsButton().Size(Theme.ButtonWidth, Theme.ButtonHeight)
            .With(Ui.Heading("Text", textId).Stretch(14, 4, 14, 10));

    /// <summary>Swaps a piece's own picture for another: by default, greys a <see cref="SwapButton"/>.</summary>
    public static SpriteSwap Swap(SceneObject piece, Picture? disabled = null)
    {
        var image = piece.Require<Image>();
        var swap = new SpriteSwap { target = image, sprites = [image.Picture, disabled ?? Shapes.Button(Theme.Disabled)] };
        swap.Initailize();
        return swap;
    }

    /// <summary>"Empty": a faint picture and a sentence, for the middle of a list that has no rows.</summary>
    public static SceneObject EmptyHint(string icon, string textId) => Ui.Column("Empty",
        Ui.Icon("Icon", icon, 140).Tint(Color.White.WithAlpha(0.35f)),
        Ui.Sentence("Text", textId).Tint(Theme.SecondText));

    /// <summary>Makes a row or cell from its template and gives its view.</summary>
    public static T Spawn<T>(string templatePath, SceneObject parent) where T : Component =>
        (Resources.Require<Template>(templatePath) ?? throw new FileNotFoundException(templatePath)).Instantiate(parent)
            .Require<T>();

    extension(SceneObject piece)
    {
        /// <summary>
        /// Makes a button or toggle send a notification, given by its whole name such as "lobby.menu.button@click".
        /// </summary>
        public SceneObject Sends(string eventName) => piece.Notifies(eventName[..eventName.LastIndexOf('@')]);

        /// <summary>Places a piece at the right end of a panel's header.</summary>
        public SceneObject InHeader() => piece.Pin(Anchor.TopRight, -Margin, -26);
    }
}
