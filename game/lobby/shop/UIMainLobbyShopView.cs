/*
 * Keeps the current category and redraws the balances and cards for it. A toggle sets the category
 * through OnChangedPageToggle, and both that and enabling the panel end in UpdateShopPanel, which
 * reuses the cards it has.
 */
namespace Quorvel.Lobby;

/// <summary>Lists the packages of one category; tab i shows category i.</summary>
public sealed class UIMainLobbyShopView : LobbyPanelView
{
    internal Label _expText = null!, _gemText = null!, _blueGemText = null!;
    internal SceneObject _contentPanelTransform = null!;
    internal List<Toggle> _toggles = [];

    private readonly List<UIMainLobbyShopElementView> _elements = [];
    private int _currentPage;

    public void UpdateShopPanel()
    {
        var user = User.Instance;
        (_expText.Text, _gemText.Text, _blueGemText.Text) = (user.Exp.ToSuffixString(2), $"{user.Gem:0}", $"{user.BlueGem:0}");
        // The blue gem text is filled in, but the object that holds it is hidden at each update.
        _blueGemText.Object.Parent?.SetActive(false);

        var ids = GameData.Instance.GetShopPackageIds(_currentPage);
        // Makes cards only when there are too few and hides the surplus: with 6 cards and 4
        // packages, the last 2 are hidden. Zip then stops at the shorter list, so hidden cards
        // keep their old data.
        Rows.Fit(_elements, ids.Count, () =>
            LobbyUi.Spawn<UIMainLobbyShopElementView>(ShopScreen.RowPath, _contentPanelTransform));
        foreach (var (row, id) in _elements.Zip(ids))
            row.UpdateShopElement(GameData.Instance.ShopPackages[id]);
    }

    public void OnChangedPageToggle()
    {
        // With no toggle on, FindLastIndex gives -1 and Max turns it into category 0; with two on,
        // the later one wins.
        _currentPage = Math.Max(0, _toggles.FindLastIndex(toggle => toggle.IsOn));
        UpdateShopPanel();
        _contentPanelTransform.GetInParents<ScrollView>()?.NormalizedPosition = 1;
    }

    public void ChangePage(int page) => _toggles[page].IsOn = true;

    protected override void OnBack() => Notify(MainLobbyEventKey.PersonalAgitExitClick);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateShopPanel();
    }
}
