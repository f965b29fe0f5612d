namespace Quorvel.Online;

/// <summary>Asks for the e-mail address and the passphrase of one of the game's own accounts.</summary>
public sealed class SignInSheet : Component
{
    // TODO: show the sheet.
    public static Task<IssuedLogin> AskAsync(Func<string, string, Task<IssuedLogin>> signIn, CancellationToken token) =>
        throw new OperationCanceledException();
}
