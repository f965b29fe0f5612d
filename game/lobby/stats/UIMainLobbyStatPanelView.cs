/*
 * Builds one growth row for each main-game stat when the panel starts, and redraws the rows
 * whenever the panel is enabled or UpdatePanel is called. A row holds its stat's id in ElementId,
 * which leads UpdatePanel back to the stat, so no second list is kept. Both paths end in Draw,
 * which turns a stat into what its row shows.
 */
using Quorvel.BattleView;
using static Quorvel.Lobby.UIMainLobbyGrowthElement;

namespace Quorvel.Lobby;

/// <summary>Lists the stats that can be bought.</summary>
public sealed class UIMainLobbyStatPanelView : LobbyPanelView
{
    internal SceneObject _content = null!;

    private readonly List<UIMainLobbyGrowthElement> _elements = [];

    public void UpdatePanel()
    {
        foreach (var row in _elements)
        {
            // A row whose id finds no stat is left as it is.
            if (GameData.Instance.GetStat(row.ElementId) is { } stat)
                Draw(row, stat);
        }
    }

    public void Close() => Object.SetActive(false);

    protected override void OnBack() => Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Until OnStart has filled the list, this redraws nothing.
        UpdatePanel();
    }

    protected override void OnStart()
    {
        foreach (var stat in GameData.Instance.Stats.Values.Where(stat => stat.Category == StatCategoryType.MainGame))
        {
            _elements.Add(LobbyUi.Spawn<UIMainLobbyGrowthElement>(GrowthRows.StatPath, _content));
            Draw(_elements[^1], stat);
        }
    }

    /// <summary>
    /// The row reads its four arrays by slot index, so each needs an entry for every slot. At level
    /// 0 the text shows the base value, since nothing has been bought yet.
    /// </summary>
    private static void Draw(UIMainLobbyGrowthElement row, Stat stat)
    {
        var content = UIMainGameGrowthPanelView.Describe(stat, stat.Level > 0 ? stat.StatValue : stat.BaseValue.value);
        var currency = stat.Currency switch
        {
            Currency.Gem => RequireType.Gem,
            Currency.Relic => RequireType.Relic,
            _ => RequireType.Exp,
        };
        row.UpdateElement(
            ElementType.Stat, stat.Id, stat.CanBuy, $"{stat.Name} Lv. {stat.Level}", content, ItemPictures.OfId(stat.Id),
            [stat.IsBought ? EventType.LevelUp : EventType.Buy], [stat.Cost], [currency], [stat.CanBuy]);
        row.UpdateSlotMax(0, stat.Level >= stat.LevelLimit);
    }
}
