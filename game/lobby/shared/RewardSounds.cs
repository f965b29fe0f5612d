namespace Quorvel.Lobby;

/// <summary>The jingles for getting something in the lobby.</summary>
internal static class RewardSounds
{
    public static void Collected() => VTSoundManager.PlaySfx("sounds/sfx/ui/Reward");

    public static void Bought() => VTSoundManager.PlaySfx("sounds/sfx/ui/Purchase");
}
