using Quorvel.BattleView;

namespace Quorvel.Framework;

// The player's bar, which the lobby and the battle both show.
public partial class GameView
{
    // Wired by the scene that has it.
    internal UIUserInfoHudView _userInfoHud = null!;
}
