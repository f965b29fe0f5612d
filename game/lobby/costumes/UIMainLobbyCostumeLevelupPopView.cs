/*
 * Shows a costume at its present level beside the next one and sends the player's yes to the
 * controller. UpdatePopUpWindow must run before OnClickYes, since it stores the costume that the
 * event carries. The pop-up takes no payment and changes no level: the controller does that once
 * the back end has answered.
 */
namespace Quorvel.Lobby;

/// <summary>
/// Compares a costume with its next level and asks for the level-up, which the controller and the back end check.
/// </summary>
public sealed class UIMainLobbyCostumeLevelupPopView : LobbyPanelView
{
    /// <summary>
    /// Sets both the order of the lines and which stats can appear; a stat missing here is left out
    /// even if the costume has it. The last entry has no line break: health and knockback alone
    /// give two lines with nothing after them.
    /// </summary>
    private static readonly (ulong StatId, string TextId, string End)[] Lines =
    [
        (StatIds.CostumeHealth, TextIds.HealthLine, "\n"),
        (StatIds.CostumeCriticalDamage, TextIds.CriticalDamageLine, "\n"),
        (StatIds.CostumeCriticalRate, TextIds.CriticalRateLine, "\n"),
        (StatIds.CostumeKnockback, TextIds.KnockBackLine, ""),
    ];

    internal Label _titleText = null!, _gemCostText = null!;
    internal SceneObject _gemButtonTransform = null!;
    internal SceneObject _extraQuantityButtonTransform = null!;
    internal Image _extraCostumeImage = null!;
    internal Image _beforeCostumeImage = null!, _afterCostumeImage = null!;
    internal Label _beforeCostumeLevelText = null!, _afterCostumeLevelText = null!;
    internal Label _beforeCostumeStatText = null!, _afterCostumeStatText = null!;

    /// <summary>Room for an ability that the next level would bring; no costume has one yet.</summary>
    internal Label _afterCostumeAbilityText = null!;

    /// <summary>
    /// Null until the first UpdatePopUpWindow.
    /// </summary>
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

        // A spare copy goes before gems, by the same rule as in LevelUpCostumeAsync, where any
        // spare makes the price 0. With 2 spares the spare-copy button shows; with none, the gem
        // button and its price.
        var hasSpares = costume.SpareCopies > 0;
        _extraQuantityButtonTransform.SetActive(hasSpares);
        _gemButtonTransform.SetActive(!hasSpares);
        _gemCostText.Text = $"{costume.Price:0}";
        // Only sets the state of the swap. OnClickYes does not look at CanLevelup, so a click
        // still reaches the controller, which answers with a message when gems are short.
        Require<SpriteSwap>().UpdateImage(costume.CanLevelup);
    }

    /// <summary>
    /// Sends the Costume itself and not its id, because the controller's case matches on that type.
    /// The pop-up closes without waiting; the outcome appears in the controller's confirm window.
    /// </summary>
    public void OnClickYes()
    {
        Notify(MainLobbyEventKey.CostumeLevelUpNotify, _costume);
        OnClickCancel();
    }

    public void OnClickCancel() => Object.SetActive(false);

    /// <summary>
    /// Prepares the swap before UpdatePopUpWindow calls UpdateImage on it.
    /// </summary>
    protected override void OnWake() => Require<SpriteSwap>().Initailize();

    protected override void OnBack() => OnClickCancel();
}
