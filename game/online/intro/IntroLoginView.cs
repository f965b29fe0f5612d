/*
 * The title label is found by its path when the view wakes, so the panel's children must keep
 * these names.
 */
namespace Quorvel.Online;

/// <summary>Labels the login panel, and hides its Apple button.</summary>
public sealed class IntroLoginView : View<IntroApplication>
{
    public ulong _titleTextID;
    public Label? _googleText;
    public Label? _guestText;
    public Label? _fbText;

    private Label _titleText = null!;

    protected override void OnWake()
    {
        _titleText = Object.Child("Layout/Title").Require<Label>();
        // The numeric id is padded to ten digits, so 42 looks up "0000000042".
        _titleText.Text = Locale.Text(_titleTextID.ToString("D10"));
        Object.Child("Layout/Apple").SetActive(false);
    }
}
