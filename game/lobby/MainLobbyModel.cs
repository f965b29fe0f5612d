namespace Quorvel.Lobby;

/// <summary>The state of the lobby, and what the last battle left for it to show.</summary>
public sealed class MainLobbyModel : GameModel<MainLobbyApplication>
{
    static MainLobbyModel() => ProcessState.OnReset(() => (LastSceneName, LastSceneEarnedExp, FirstEnter) = ("", 0, false));

    /// <summary>The scene that the lobby was entered from; a battle writes it and the lobby's start clears it.</summary>
    public static string? LastSceneName { get; set; } = "";

    /// <summary>The experience of the run that ended when the battle was left.</summary>
    public static double LastSceneEarnedExp { get; set; }

    /// <summary>Whether the welcome messages have been shown in this process.</summary>
    public static bool FirstEnter { get; set; }

    /// <summary>The close actions of the open panels; the back key runs the top one.</summary>
    public Stack<Action> ExitFunctionStack => GameData.ExitFunctionStack;

    /// <summary>The most raid tickets that the player's VIP level allows.</summary>
    public int MaxRaidTikets => User.VipLevel switch { >= 10 => 3, >= 7 => 2, _ => 1 };

    public List<ulong> GetNotOwnedCostumeList(Rarity.RarityType rarity) =>
        [.. GameData.CostumeIds.Where(id => GameData.GetCostume(id) is { Level: 0 } costume && costume.Rarity == rarity)];

    protected override void OnWake() => ExitFunctionStack.Clear();
}
