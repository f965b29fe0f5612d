namespace Quorvel.Online;

/// <summary>Offers the sign-in providers and notifies the choice.</summary>
public sealed class LoginSelectorView : View
{
    // TODO: open the selector.
    public static void ShowLoginSelector(string notification, bool noGuest) { }
}
