/*
 * Shows the costume selected in the album and offers to wear it or level it up. UpdateInfo fills
 * the whole view and remembers the id, which both buttons then use. Wearing goes to the controller
 * as an event, while levelling up opens the pop-up, which sends its own event after a yes.
 */
namespace Quorvel.Lobby;

/// <summary>The selected costume: its picture, its stats, and the buttons to wear it and to level it up.</summary>
public sealed class UIMainLobbyCostumeInfoView : View<MainLobbyApplication>
{
    internal Label _titleText = null!;
    internal Label _gradeText = null!;
    internal Label _statPanelText = null!;
    internal SceneObject _descriptionPanelUI = null!;
    internal Image _mainImage = null!;
    internal Image _glow = null!;
    internal SceneObject _lockedHint = null!;
    internal SceneObject _eventButton = null!;
    internal SceneObject _levelUpButton = null!;
    internal SceneObject _levelUpButtonAlert = null!;
    internal UIMainLobbyCostumeLevelupPopView _levelUpPopUpWindow = null!;

    private ulong _selectId;
    /// <summary>
    /// Starts true so that the first OnEnable folds the description away through ToggleDescription.
    /// </summary>
    private bool _isDescriptionExpanded = true;

    /// <summary>Shows a costume; an unknown id changes nothing.</summary>
    public void UpdateInfo(ulong id)
    {
        if (GameData.Instance.GetCostume(id) is not { } costume)
            return;
        // Stored only after the lookup succeeds, so the buttons keep acting on the costume that is
        // on display.
        _selectId = id;
        _titleText.Text = $"{costume.Name}";
        _gradeText.Text = $"{costume.Grade.NameId} · {costume.WearerText}";
        _gradeText.Color = _glow.Color = costume.Grade.Color;
        SetDescriptionText(costume);
        _mainImage.Picture = CostumePictures.Figure(id);

        // A level of 0 stands for a costume that the player does not own.
        var isOwned = costume.Level > 0;
        _lockedHint.SetActive(!isOwned);
        _levelUpButton.SetActive(costume.TakesLevels);
        _levelUpButtonAlert.SetActive(costume.CanLevelup);
        // Hidden for the costume already worn, as wearing it again would change nothing.
        _eventButton.SetActive(isOwned && id != User.Instance.EquippedCostumeId);
    }

    /// <summary>Lists the costume's own stats and then those of its rarity.</summary>
    public void SetDescriptionText(Costume costume) => _statPanelText.Text =
        Describe(costume.Stats.Keys, statId => costume.OwnValue(statId))
        + Describe(costume.RarityInfo.Stats.Keys, costume.GetStatValueToRarity);

    public void ToggleDescription() => _descriptionPanelUI.SetActive(_isDescriptionExpanded = !_isDescriptionExpanded);

    public void OnClickEventButton() => Notify(MainLobbyEventKey.CostumeEventClick, _selectId);

    public void OnClickLevelUpButton()
    {
        // Activated before it is filled: UpdatePopUpWindow uses the SpriteSwap that the pop-up's
        // OnWake initialises.
        _levelUpPopUpWindow.Object.SetActive(true);
        _levelUpPopUpWindow.UpdatePopUpWindow(_selectId);
    }

    protected override void OnEnable()
    {
        if (_isDescriptionExpanded)
            ToggleDescription();
    }

    /// <summary>
    /// Stat ids for which GetStat gives null are dropped by OfType. The value becomes a percentage
    /// first and then fills the description's placeholder: 0.125 goes in as 12.5%.
    /// </summary>
    private static string Describe(IEnumerable<ulong> statIds, Func<ulong, float> valueOf) => string.Concat(
        statIds.Select(GameData.Instance.GetStat).OfType<Stat>()
            .Select(stat => string.Format($"{stat.Description}\n", $"{valueOf(stat.Id):0.0%}")));
}
