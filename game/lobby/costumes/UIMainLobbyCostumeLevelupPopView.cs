namespace Quorvel.Lobby;

/// <summary>
/// Compares a costume with its next level and asks for the level-up, which the controller and the back end check.
/// </summary>
public sealed class UIMainLobbyCostumeLevelupPopView : LobbyPanelView
{
    private static readonly (ulong StatId, string TextId, string End)[] Lines =
    [
        (StatIds.CostumeHealth, TextIds.HealthLine, "\n"),
        (StatIds.CostumeCriticalDamage, TextIds.CriticalDamageLine, "\n"),
        (StatIds.CostumeCriticalRate, TextIds.CriticalRateLine, "\n"),
        (StatIds.CostumeKnockback, TextIds.KnockBackLine, ""),
    ];

    private SceneObject _window = null!;
    private SceneObject _gemButtonTransform = null!;
    private SceneObject _extraQuantityButtonTransform = null!;
    private Costume? _costume;

    /// <summary>The costume's own stats at a level, one to a line.</summary>
    public static string SetDescriptionText(Costume costume, int level) => string.Concat(Lines
        .Where(line => costume.Stats.ContainsKey(line.StatId))
        .Select(line => Locale.Text(line.TextId, costume.GetStatValueToLevel(line.StatId, level)) + line.End));

    public void UpdatePopUpWindow(ulong id)
    {
        var costume = _costume = GameData.Instance.Costumes[id];
        _window.Child<Label>("TitleText").Text = Locale.Text(TextIds.LevelUpTitle, costume.Name);
        ShowLevel(_window.Child("Panel0"), costume, costume.Level);
        ShowLevel(_window.Child("Panel1"), costume, costume.Level + 1);

        var hasSpares = costume.SpareCopies > 0;
        _extraQuantityButtonTransform.SetActive(hasSpares);
        _extraQuantityButtonTransform.Child<Image>("Image").Picture = ItemPictures.OfId(id);
        _gemButtonTransform.SetActive(!hasSpares);
        _gemButtonTransform.Child<Label>("Frame/GemText").Text = $"{costume.Price}";
        Require<SpriteSwap>().UpdateImage(costume.CanLevelup);
    }

    public void OnClickYes()
    {
        Notify(MainLobbyEventKey.CostumeLevelUpNotify, _costume);
        OnClickCancel();
    }

    public void OnClickCancel() => Object.SetActive(false);

    protected override void OnWake()
    {
        _window = Object.Child("Window");
        _gemButtonTransform = _window.Child("Buttons/Button");
        _extraQuantityButtonTransform = _window.Child("ButtonExtraCostume");
        Require<SpriteSwap>().Initailize();
    }

    protected override void OnBack() => OnClickCancel();

    private static void ShowLevel(SceneObject side, Costume costume, int level)
    {
        side.Child<Image>("Image").Picture = ItemPictures.OfId(costume.Id);
        side.Child<Label>("Image/Text").Text = Locale.Text(TextIds.LevelNumber, level);
        side.Child<Label>("StatText").Text = SetDescriptionText(costume, level);
    }
}
