using Quorvel.BattleView;

namespace Quorvel.Framework;

// The icons of the currencies that a price can be in.
public partial class GameView
{
    /// <summary>The icon of each currency that a price can be in.</summary>
    public static readonly Dictionary<UIMainGamePanelElement.RequireType, Picture?> RequireIconContainer = [];

    static GameView() => ProcessState.OnReset(RequireIconContainer.Clear);

    /// <summary>Fills <see cref="RequireIconContainer"/>, once per process.</summary>
    public static void LoadRequireTypeIcons()
    {
        if (RequireIconContainer.Count > 0)
            return;

        foreach (var type in Enum.GetValues<UIMainGamePanelElement.RequireType>())
            RequireIconContainer[type] = Resources.Require<Picture>("UI/Icon/icon_" + type.ToString().ToLower());
    }
}
