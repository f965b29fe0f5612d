namespace Quorvel.Harness;

// Playing the intro's screens.
public sealed partial class TestGame
{
    public const string TestEmail = "siyeon@example.com";
    public const string TestPassphrase = "hold the street";

    /// <summary>Plays until an object is shown, and a moment longer for it to pop up.</summary>
    public void RunUntilShown(string path, double seconds = 30)
    {
        RunUntil(() => IsShown(path), seconds, $"'{path}' is shown");
        Run(0.4);
    }

    /// <summary>
    /// Loads the intro as a first-time player sees it, agrees to the policy and waits for the sign-in selector.
    /// </summary>
    public void OpenIntroUpToSelector()
    {
        LoadScene(SceneNames.Intro);
        RunUntilShown("PolicyPanel");
        Click("Agree");
        RunUntilShown("Layout/Guest");
    }

    /// <summary>Waits for the account sheet, fills it in and submits it.</summary>
    public void FillSignInSheet(string email = TestEmail, string passphrase = TestPassphrase)
    {
        RunUntilShown("Passphrase");
        Type("Email", email);
        Type("Passphrase", passphrase);
        Click("Submit");
    }
}
