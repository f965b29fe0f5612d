namespace Quorvel.Online;

/// <summary>Takes a player whose reconnection failed back to the intro.</summary>
internal static class SignedOutNotice
{
    // TODO: alert the player.
    public static void ReturnToIntro() => Scenes.Load("Intro");
}
