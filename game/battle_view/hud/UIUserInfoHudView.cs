namespace Quorvel.BattleView;

/// <summary>The player's bar at the top of the lobby and the battle: portrait, name, currencies, health and chapter.</summary>
public sealed partial class UIUserInfoHudView : View<GameApplication>
{
    private const string PortraitPathPrefix = "UI/Portrait/portrait_body";

    /// <summary>The letters of a name that leave room for the chapter line.</summary>
    private const int LongestName = 20;

    /// <summary>The health and the playing chapter that stand until a controller gives the real ones.</summary>
    private const int Placeholder = 100;

    internal UIElementGauge? _hpGauge;
    internal Label? _textHp;
    internal Image? _portrait;
    internal Image? _skullImage;
    internal Label _userNameText = null!;
    internal Label _chapterText = null!;
    internal Label _budgetText = null!;

    internal Color _playingChapterColor = Color.Parse("#ffeb04");
    internal Color _actColor = Color.White;
    internal Color _chapterColor = Color.Parse("#ffa5ff");
    internal Color _levelColor = Color.Parse("#00ffff");

    private LastShown<int> shownBody;
    private LastShown<string> shownName;
    private LastShown<(double, double, double, int)> shownBudget;
    private LastShown<(double, double)> shownHealth;
    private LastShown<(int, int, int, int)> shownChapter;

    public Image? SkullImage => _skullImage;

    /// <summary>Shows the player record. It costs next to nothing while that is unchanged.</summary>
    public void UpdateHud(double currentHealth, int playingChapter)
    {
        var user = User.Instance;
        if (_portrait is not null && shownBody.Update(user.BodyId))
            _portrait.Picture = Resources.Require<Picture>(PortraitPathPrefix + user.BodyId);
        if (shownName.Update(user.UserName))
            _userNameText.Text = user.UserName.Length > LongestName ? user.UserName[..(LongestName - 1)] + "…" : user.UserName;
        SetBudget(user);
        SetHp(currentHealth, user.MaxHealth, animate: true);
        SetChapter(user.Act, user.Chapter, playingChapter, user.Level);
    }

    internal void SetHp(double hp, double maxHp, bool animate)
    {
        if (_textHp is null || _hpGauge is null || !shownHealth.Update((hp, maxHp)))
            return;

        _hpGauge.CurrentValue = hp;
        _hpGauge.MaxValue = maxHp;
        _hpGauge.UpdateGauge(animate);
        _textHp.Text = $"{hp:0} / {maxHp:0}";
        _skullImage?.Object.SetActive(hp <= 0);
    }

    internal void SetChapter(int act, int chapter, int playingChapter, int levelStep)
    {
        if (!shownChapter.Update((act, chapter, playingChapter, levelStep)))
            return;

        var chapters = chapter == playingChapter
            ? ChapterNames.Number(chapter)
            : $"{ChapterNames.Number(chapter)}<color=#{Hex(_playingChapterColor)}> ( {playingChapter} )</color>";
        _chapterText.Text = Locale.Text(
            TextIds.ChapterLine, act, chapters, levelStep, Hex(_actColor), Hex(_chapterColor), Hex(_levelColor));
    }

    protected override void OnWake()
    {
        _skullImage?.Object.SetActive(false);
        UpdateHud(Placeholder, Placeholder);
    }

    private static string Hex(Color color) => color.ToHex()[1..];

    private void SetBudget(User user)
    {
        var petCoins = user.GetQuantityOfItem(ItemIds.PetCoin);
        if (!shownBudget.Update((user.Exp, user.Gem, user.Relic, petCoins)))
            return;

        _budgetText.Text =
            $"<size=150%><sprite name=\"icon_exp\"></size>{user.Exp.ToSuffixString(2)}" +
            $"<size=150%><pos=25%><sprite name=\"icon_gem\"></size>{user.Gem:0}" +
            $"<size=150%><pos=50%><sprite name=\"icon_relic\"></size>{user.Relic.ToSuffixString(2)}" +
            $"<size=150%><pos=75%><sprite name=\"1600000009\"></size>{petCoins:0}";
    }
}
