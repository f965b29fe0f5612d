namespace Quorvel.Lobby;

/// <summary>
/// A plainer character strip, which makes the page in view the player's character at once. It knows neither the level lock nor
/// the cloud, so the lobby uses <see cref="UIMainLobbyCharacterSelector"/> instead.
/// </summary>
public sealed class UIMainLobbyScrollView : View<MainLobbyApplication>
{
    /// <summary>The distance, in steps, from which a decoration stops moving and follows its figure's colour.</summary>
    private const float StillDistance = 0.7f;

    public float layoutLeftPadding = 50;
    public float costumePositionOffset = 105;

    private readonly List<CostumeSlotUIGroup> _costumeSlotList = [];

    private PageScroll _scrollSnap = null!;
    private int _currentPage;
    private bool _isStartPage = true;

    /// <summary>Held for other code; the view neither sets nor reads it.</summary>
    public ulong SelectedCostumeId { get; set; }

    /// <summary>Turns to the player's character.</summary>
    public void UpdateCurrentScreen()
    {
        _scrollSnap.GoToPage(User.Instance.BodyId);
        UpdateCharacterImage();
    }

    public void UpdateCharacterImage()
    {
        foreach (var (bodyId, group) in _costumeSlotList.Index())
            group.image.Picture = CostumePictures.Figure(GameData.Instance.GetEquippedCostume(bodyId).Id);
    }

    /// <summary>Makes the page in view the player's character; the page of the current one changes nothing.</summary>
    public void UpdateUserBodyID()
    {
        if (User.Instance.BodyId != _scrollSnap.Page)
            User.Instance.BodyId = _scrollSnap.Page;
    }

    protected override void OnWake()
    {
        _scrollSnap = Require<PageScroll>();
        var content = _scrollSnap.Content.Object;
        for (var bodyId = 0; bodyId < content.Children.Count; bodyId++)
        {
            if (content.Find($"Character{bodyId}") is { } character)
                _costumeSlotList.Add(new CostumeSlotUIGroup(character.Rectangle));
        }

        UpdateCharacterImage();
        _currentPage = User.Instance.BodyId;
    }

    protected override void OnFrame()
    {
        if (_isStartPage)
        {
            UpdateCurrentScreen();
            (_isStartPage, _currentPage) = (false, _scrollSnap.Page);
        }

        var step = _scrollSnap.PageStep + costumePositionOffset;
        var anchor = step + MathF.Abs(_scrollSnap.Content.LocalPosition.X - step);
        foreach (var group in _costumeSlotList)
        {
            var left = group.transform.AnchoredPosition.X - group.transform.Size.X / 2;
            Show(group, MathF.Round(MathF.Abs(left - layoutLeftPadding + step - anchor) / step * 100) / 100);
        }

        if (_scrollSnap.Page == _currentPage)
            return;
        UpdateUserBodyID();
        UpdateCharacterImage();
        _currentPage = _scrollSnap.Page;
    }

    private static void Show(CostumeSlotUIGroup group, float distance)
    {
        var away = MathF.Min(distance, 1);
        group.transform.LocalScale = new Vector3(1 - 0.3f * away);
        group.image.Color = Color.White.WithAlpha(1 - Maths.Clamp01(2 * (distance - 0.5f)));
        group.image.Material = group.image.Material with { GreyAmount = away };
        group.tweenManager?.Enabled = distance < StillDistance;
        group.colorTracer?.Enabled = distance >= StillDistance;
    }
}
