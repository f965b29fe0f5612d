namespace Quorvel.Online;

/// <summary>How the player signs in. Stored, and sent in notifications, by name.</summary>
public enum AuthProvider
{
    None,
    Guest,
    Facebook,
    Google,
    Apple,
}
