namespace Quorvel.Online;

/// <summary>Plays the game's own advertisement.</summary>
public sealed class HouseAdPlayer : Component
{
    // TODO: play the clip.
    public static Task<bool> PlayAsync() => Task.FromResult(false);
}
