namespace Quorvel.Lobby;

/// <summary>How a pet moves in the lobby.</summary>
internal static class PetLooks
{
    /// <summary>A pet's lobby animator is filed under its id plus this.</summary>
    internal const ulong AnimatorIdOffset = 5000000;

    private const int ReactionCount = 3;

    public static AnimatorController? LobbyAnimator(ulong petId) =>
        Resources.Require<AnimatorController>($"Animators/Pet/MainLobby/{petId + AnimatorIdOffset:D10}");

    /// <summary>Plays one of the pet's reactions, at random.</summary>
    public static void React(Animator pet)
    {
        pet.SetInt("ActionNum", (int)QVLUtility.RandomRange(0, ReactionCount));
        pet.SetTrigger("isTouch");
    }
}
