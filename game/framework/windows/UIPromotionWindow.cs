/*
 * Each promotion method turns a number into texts and perhaps a picture and hands them to Show,
 * which reuses the scene's one window or makes it from its template. Show resets the window, fills
 * it and binds the button. A click then runs the caller's action, followed by CloseWindow, which
 * empties and hides the window but keeps it for the next promotion. All of this relies on the
 * child objects that OnWake finds.
 */
namespace Quorvel.Framework;

/// <summary>Announces a new tier or chapter. It neither stops the game nor answers the back key.</summary>
public sealed class UIPromotionWindow : MessageWindow<UIPromotionWindow>
{
    public const string TemplatePath = "UI/Common/PromotionWindow";

    /// <summary>
    /// The tier number is appended as it is, so tier 3 loads UI/Icon/Tier/icon_tier3.
    /// </summary>
    private const string TierIconPath = "UI/Icon/Tier/icon_tier";

    private Label _contentMainText = null!;
    private Label _contentSubText = null!;
    private Image _contentImage = null!;
    private Button _button = null!;
    private Label _buttonLabel = null!;

    /// <summary>Shows a promotion in place of any that is up. Empty texts and an absent picture take no room.</summary>
    public static void Show(
        string? title,
        Picture? contentSprite,
        string? contentMainText,
        string? contentSubText,
        string? buttonLabel,
        Action? buttonAction)
    {
        // There is no window when the template is missing; nothing is shown then, and buttonAction
        // does not run.
        if (CreatePromotionWindow() is not { } window)
            return;

        // Bind adds handlers and replaces none, so this reset must come first; otherwise a click
        // would also run the action of the promotion being replaced.
        window.CloseWindow();
        window.SetShown(true);
        ShowIfAny(window._titleText, title);
        ShowIfAny(window._contentMainText, contentMainText);
        ShowIfAny(window._contentSubText, contentSubText);
        window._contentImage.Picture = contentSprite;
        window._contentImage.Object.SetActive(contentSprite is not null);
        window._buttonLabel.Text = buttonLabel ?? "";
        window.Bind(window._button, buttonAction);
    }

    /// <summary>A tier that does not exist is shown without picture and name.</summary>
    public static void ShowTierPromotion(int newTier, Action? closeAction) => Show(
        Locale.GetText(TextIds.PromotionTitle),
        Resources.Load<Picture>(TierIconPath + newTier),
        contentMainText: null,
        Locale.GetText(GameData.TierNameIds.ElementAtOrDefault(newTier)),
        Locale.GetText(TextIds.Ok),
        closeAction);

    public static void ShowChapterPromotion(int newChapter, Action? closeAction) => Show(
        Locale.GetText(TextIds.PromotionTitle),
        contentSprite: null,
        Locale.Text(TextIds.PromotionChapter, newChapter),
        GameData.Instance.GetClassNameInfo(newChapter).Name.Content,
        Locale.GetText(TextIds.Ok),
        closeAction);

    public static UIPromotionWindow? CreatePromotionWindow() => FindOrCreate(TemplatePath);

    /// <summary>
    /// The picture and the button's caption stay behind, hidden, until the next Show overwrites
    /// them.
    /// </summary>
    public override void CloseWindow()
    {
        _contentMainText.Text = _contentSubText.Text = "";
        _button.ClearClicked();
        base.CloseWindow();
    }

    protected override void OnWake()
    {
        _contentMainText = Object.Child<Label>("Window/ContentGroup/Text");
        _contentSubText = Object.Child<Label>("Window/ContentGroup/SubText");
        _contentImage = Object.Child<Image>("Window/ContentGroup/Image");
        _button = Object.Child<Button>("Window/Button");
        _buttonLabel = Object.Child<Label>("Window/Button/Text");
        base.OnWake();
    }

    private static void ShowIfAny(Label label, string? text)
    {
        label.Text = text ?? "";
        // Set in both directions because the window is reused: a label hidden for one promotion
        // must come back when the next has text.
        label.Object.SetActive(label.Text != "");
    }
}
