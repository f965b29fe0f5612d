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

    private Label _titleText = null!, _gemCostText = null!;
    private SceneObject _gemButtonTransform = null!;
    private SceneObject _extraQuantityButtonTransform = null!;
    private Image _extraCostumeImage = null!;
    private Image _beforeCostumeImage = null!, _afterCostumeImage = null!;
    private Label _beforeCostumeLevelText = null!, _afterCostumeLevelText = null!;
    private Label _beforeCostumeStatText = null!, _afterCostumeStatText = null!;

    /// <summary>Room for an ability that the next level would bring; no costume has one yet.</summary>
    internal Label _afterCostumeAbilityText = null!;

    private Costume? _costume;

    /// <summary>The costume's own stats at a level, one to a line.</summary>
    public static string SetDescriptionText(Costume costume, int level) => string.Concat(Lines
        .Where(line => costume.Stats.ContainsKey(line.StatId))
        .Select(line => Locale.Text(line.TextId, costume.GetStatValueToLevel(line.StatId, level)) + line.End));

    public void UpdatePopUpWindow(ulong id)
    {
        var costume = _costume = GameData.Instance.Costumes[id];
        _titleText.Text = Locale.Text(TextIds.LevelUpTitle, costume.Name);
        _beforeCostumeImage.Picture = _afterCostumeImage.Picture = _extraCostumeImage.Picture = ItemPictures.OfId(id);
        _beforeCostumeLevelText.Text = Locale.Text(TextIds.LevelNumber, costume.Level);
        _afterCostumeLevelText.Text = Locale.Text(TextIds.LevelNumber, costume.Level + 1);
        _beforeCostumeStatText.Text = SetDescriptionText(costume, costume.Level);
        _afterCostumeStatText.Text = SetDescriptionText(costume, costume.Level + 1);

        var hasSpares = costume.SpareCopies > 0;
        _extraQuantityButtonTransform.SetActive(hasSpares);
        _gemButtonTransform.SetActive(!hasSpares);
        _gemCostText.Text = $"{costume.Price:0}";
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
        var window = Object.Child("Window");
        _titleText = window.Child<Label>("TitleText");
        _gemButtonTransform = window.Child("Buttons/Button");
        _gemCostText = window.Child<Label>("Buttons/Button/Frame/GemText");
        _extraQuantityButtonTransform = window.Child("ButtonExtraCostume");
        _extraCostumeImage = _extraQuantityButtonTransform.Child<Image>("Image");
        _beforeCostumeImage = window.Child<Image>("Panel0/Image");
        _beforeCostumeLevelText = window.Child<Label>("Panel0/Image/Text");
        _beforeCostumeStatText = window.Child<Label>("Panel0/StatText");
        _afterCostumeImage = window.Child<Image>("Panel1/Image");
        _afterCostumeLevelText = window.Child<Label>("Panel1/Image/Text");
        _afterCostumeStatText = window.Child<Label>("Panel1/StatText");
        _afterCostumeAbilityText = window.Child<Label>("Panel1/AbilityText");
        Require<SpriteSwap>().Initailize();
    }

    protected override void OnBack() => OnClickCancel();
}
