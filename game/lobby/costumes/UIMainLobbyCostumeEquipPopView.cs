namespace Quorvel.Lobby;

/// <summary>Compares a costume with the one that its character wears now, and asks whether to put it on.</summary>
public sealed class UIMainLobbyCostumeEquipPopView : LobbyPanelView
{
    internal Label _titleText = null!, _costumeName = null!, _typeText = null!, _allStat = null!;
    internal Image _mainImage = null!;
    private EventState _state;
    private Costume _costume = null!;

    /// <summary>What the pop-up asks. A costume cannot be taken off, so a yes to the second does nothing.</summary>
    public enum EventState
    {
        Equip,
        Clear,
    }

    public void UpdatePopUpWindow(ulong id, EventState state)
    {
        _state = state;
        var next = _costume = GameData.Instance.Costumes[id];
        var worn = GameData.Instance.GetEquippedCostume(next.ShownWearer);

        // The rarer costume has the longer list of stats.
        var listed = next.Rarity < worn.Rarity ? worn : next;

        _titleText.Text = Locale.Text(state == EventState.Equip ? TextIds.EquipTitle : TextIds.UnequipTitle);
        _costumeName.Text = $"{next.Name}";
        _typeText.Text = next.WearerText;
        _mainImage.Picture = CostumePictures.Figure(id);
        _allStat.Text =
            Compare(listed.Stats.Keys, stat => next.OwnValue(stat) - worn.OwnValue(stat))
            + Compare(listed.RarityInfo.Stats.Keys, stat => next.GetStatValueToRarity(stat) - worn.GetStatValueToRarity(stat));
    }

    public void OnClickYes()
    {
        if (_state == EventState.Equip)
            Notify(MainLobbyEventKey.CostumeEventClick, _costume.Id);
        OnClickCancel();
    }

    public void OnClickCancel() => Object.SetActive(false);

    protected override void OnBack() => OnClickCancel();

    private static string Compare(IEnumerable<ulong> statIds, Func<ulong, float> differenceOf) => string.Concat(
        statIds.Select(GameData.Instance.GetStat).OfType<Stat>().Select(stat => Line(stat, differenceOf(stat.Id))));

    private static string Line(Stat stat, float difference)
    {
        var total = string.Format($"{stat.Description}", GameData.Instance.GetStatValue(stat.StatType) + difference);
        var sign = difference switch { > 0 => "<pos=65%><color=green>+", < 0 => "<pos=65%><color=red>", _ => "<pos=65%><color=white>+" };
        return $"{total}\n{sign}{difference:P1}</color>\n";
    }
}
