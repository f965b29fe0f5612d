/*
 * Controls the album, where the list of costumes and the collection page take turns in the same
 * place. A tab or a costume changes the state of costumePanel, and UpdatePanel then redraws the
 * list and the information about selectId. InitCollectionPanel fills the collection page from the
 * user's counts and the game data. It needs _collectSlots, which OnWake reads from the built
 * objects, so the panel must have woken first.
 */
using CostumePanelType = Quorvel.Lobby.UIMainLobbyCostumePanelView.CostumePanelType;

namespace Quorvel.Lobby;

/// <summary>The album: the list of costumes with the selected one's information, and a page about the collection.</summary>
public sealed class AlbumLobby : LobbyPanelView
{
    public UIMainLobbyCostumePanelView costumePanel = null!;

    internal UIMainLobbyCostumeInfoView _costumeInfo = null!;
    internal Label _collectionButton = null!;
    internal SceneObject _collectionPanel = null!;
    internal SceneObject _contentPanel = null!;
    internal ToggleGroup _toggleGroup = null!;
    internal Label _buffDescription = null!;
    internal Image progressImage = null!;
    private CollectSlot[] _collectSlots = [];
    private bool _collectionPanelState;

    /// <summary>Starts afresh on the first common costume.</summary>
    public void ClearCostumeLobby()
    {
        InitCollectionPanel();
        // Marks the tab without its event, so the next line has to change the panel itself. The
        // first tab must be the common one for the two to agree.
        _toggleGroup.Toggles.First().SetSilently(true);
        costumePanel.ChangeCostumePanel(CostumePanelType.Common);
        UpdatePanel();
    }

    /// <summary>Shows the list, and fills the collection page behind it.</summary>
    public void InitCollectionPanel()
    {
        ShowCollection(false);
        var user = User.Instance;
        // The order must be that of RarityType and of the slots on screen, as one index serves all
        // three.
        int[] owned = [user.CommonCostumeCount, user.RareCostumeCount, user.EpicCostumeCount, user.LegendCostumeCount];
        var totals = Array.ConvertAll(Enum.GetValues<Rarity.RarityType>(),
            rarity => GameData.Instance.Costumes.Values.Count(costume => costume.Rarity == rarity));
        for (var rarity = 0; rarity < owned.Length; rarity++)
            _collectSlots[rarity].Show(owned[rarity], totals[rarity]);
        // The last slot holds the sum over the rarities: 18 of 40 fills the bar to 0.45.
        progressImage.FillAmount = MathF.Round(_collectSlots[^1].Show(owned.Sum(), totals.Sum()) * 100) / 100;

        // The description is itself the format string: "Power +{0}%" with 0.25 gives "Power +25%".
        // Literal braces in it must be doubled, and ids without a stat are left out.
        _buffDescription.Text = string.Concat(StatIds.Collection.Select(GameData.Instance.GetStat).OfType<Stat>()
            .Select(stat => string.Format($"{stat.Description}\n", stat.StatValue * 100)));
    }

    public void OnClickCollectionButton() => ShowCollection(!_collectionPanelState);

    public void SelectCostumeElement(ulong id)
    {
        if (id == costumePanel.selectId)
            return;
        costumePanel.selectId = id;
        UpdatePanel();
    }

    /// <summary>Follows the tab that was switched on; its name is "Toggle" and the rarity.</summary>
    public void OnCostumePanelToggleChanged(object? target)
    {
        if (TabChoice.Of<CostumePanelType>(target) is not { } type)
            return;
        costumePanel.ChangeCostumePanel(type);
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        // While hidden nothing is drawn, but the chosen tab and costume are kept for the next
        // call.
        if (!Object.IsActiveInScene)
            return;
        costumePanel.UpdatePanel();
        _costumeInfo.UpdateInfo(costumePanel.selectId);
    }

    protected override void OnWake()
    {
        costumePanel = Require<UIMainLobbyCostumePanelView>();
        _collectSlots = [.. _collectionPanel.Child("CollectionSlots").Children
            .Select(slot => new CollectSlot(slot.Child<Label>("Count"), slot.Child<Label>("Percentage")))];
    }

    private void ShowCollection(bool isShown)
    {
        _collectionPanelState = isShown;
        _collectionPanel.SetActive(isShown);
        _contentPanel.SetActive(!isShown);
        // The button names the page it leads to, not the one in view.
        _collectionButton.Text = Locale.Text(isShown ? TextIds.CostumeList : TextIds.CostumeCollection);
    }

    /// <summary>How many costumes of one rarity, or of all, the player owns.</summary>
    public sealed record CollectSlot(Label count, Label percentage)
    {
        /// <summary>Fills the texts and gives the owned share, from 0 to 1.</summary>
        public float Show(int owned, int total)
        {
            // No costumes at all count as a share of 0, which avoids dividing by zero, and a
            // surplus is held at 1. The P format multiplies by 100 itself, so 3 of 12 stays 0.25
            // here.
            var share = total == 0 ? 0 : Maths.Clamp01((float)owned / total);
            count.Text = Locale.Text(TextIds.CountOfTotal, owned, total);
            percentage.Text = $"{share:P}";
            return share;
        }
    }
}
