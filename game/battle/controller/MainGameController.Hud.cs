/*
 * Writes the battle's figures to the screen, partly by direct calls from UpdateUI and partly
 * through views that call back into the Show methods. BindHudValues has to run first, since
 * UpdateByCallback reaches those methods through the handlers that it adds. The LastShown fields
 * remember what was last written, so the texts they guard are formatted again only when a figure
 * has changed. ShowKillCount does more than display: it also sets the kill goal on the model and
 * passes the refresh on to the experience figure.
 */
using Quorvel.BattleView;

namespace Quorvel.Battle;

// The figures and signs of the interface that the rules keep up to date.
public partial class MainGameController
{
    public const string CharacterPanelExpandEventKey = "characterPanelExpand";

    private const int MoneyDecimals = 2;
    private const int FirstChapterWithTrails = 4;

    // The interface is refreshed up to every frame, and most of these figures change far less often.
    private LastShown<double> shownMoney;
    private LastShown<ulong> shownRescueTime;
    private LastShown<(double, double)> shownKills;
    private LastShown<int> shownCriticals;
    private LastShown<(double, double, double, double)> shownEventBuffs;

    /// <summary>The scene's colour, as a text's colour tag takes it.</summary>
    public static string SceneColorCode =>
        QVLUtility.GetColorHexCode(ByteColor.From(QVLUtility.UISceneColor), includeSharp: true);

    /// <summary>The sentence that tells the player what a run or a stage has earned.</summary>
    public static string DescribeEarnings(double exp) =>
        Locale.Text(TextIds.RunEarned) + Locale.Text(TextIds.ColouredExp, SceneColorCode, Amount(exp));

    public override void UpdateUI()
    {
        base.UpdateUI();
        UpdateUserHud();
        UpdateMoneyText();
        view.GrowthPanel.UpdatePanel();
        view.RescueTimeView.UpdateByCallback();
        view.MonsterKillView.UpdateByCallback();
        ShowGrenades();

        // The buff panel is switched on and refreshed only under this condition; when the
        // condition does not hold, this method leaves the panel as it is.
        if (model.IsGoldMonsterAppearable && !model.IsRaidStage)
        {
            view.UiEventBuffViewView.Object.SetActive(true);
            view.UiEventBuffViewView.UpdateByCallback();
        }
        view.UpdateCurrentWeaponPanelElement();
        view.BarrierButtonView.Object.SetActive(Player.GetStatLevel(StatIds.Barrier) > 0);
    }

    public void UpdateUserHud() => view._userInfoHud.UpdateHud(model.UserHealth, model.PlayingChapter);

    public void UpdateAutoModeButton() => view.AutoModeButton.UpdateAutoMode();

    /// <summary>Shows the sign that invites touches exactly while an uncommon monster or the boss is there.</summary>
    public void UpdateTouchSign() =>
        view.TouchSign.SetActive(MainGameView.UncommonMonsters.Count > 0 || view.BossActor is not null);

    public void ToggleGrowthPanelExpanded() => view.GrowthPanel.ToggleExpanded();

    public void ToggleCharacterPanelExpanded()
    {
        // The flag is flipped first, because the tween is given the new value.
        view.IsCharacterPanelExpanded = !view.IsCharacterPanelExpanded;
        ExpandTweens.Play(CharacterPanelExpandEventKey, view.IsCharacterPanelExpanded);
    }

    private static string Amount(double value) => value.ToSuffixString(MoneyDecimals);

    private void UpdateMoneyText()
    {
        // The raw amount is compared, not its shortened text, so the suffix string is built only
        // after the money has moved.
        if (shownMoney.Update(model.Money))
            view.UiMoneyText.UpdateValue(Amount(model.Money));
    }

    private void ShowGrenades()
    {
        view.GrenadeButton.UpdateUI();
        if (shownCriticals.Update(model.CriticalGrenadeCount))
        {
            view.GrenadeDescriptionText.Text =
                Locale.Text(TextIds.CountOfTotal, model.CriticalGrenadeCount, MainGameModel.MaxCiriticalCount);
        }
    }

    private void UpdateRewardParticles()
    {
        view.ConsumeEffect.SetMaterial(model.IsEventStage ? "Candy" : "Soul");
        // An event stage has trails in any chapter; elsewhere they begin with chapter 4.
        view.ConsumeEffect.SetTrailOn(model.IsEventStage || Player.Chapter >= FirstChapterWithTrails);
        view.ConsumeEffect.RandomRotationMode = model.IsEventStage;
    }

    /// <summary>
    /// Call this once for a set of views: a second call would add the same handlers again and run
    /// each Show method twice per refresh.
    /// </summary>
    private void BindHudValues()
    {
        view.RescueTimeView.UpdateCallback += ShowRescueTime;
        view.MonsterKillView.UpdateCallback += ShowKillCount;
        view.UiExpIncreaseView.UpdateCallback += ShowExpIncrease;
        view.UiEventBuffViewView.UpdateCallback += ShowEventBuffs;
    }

    private void ShowRescueTime()
    {
        if (!shownRescueTime.Update(MainGameModel.RescueTime))
            return;

        // As an example, 3725 seconds come out as 01:02:05.
        var left = TimeSpan.FromSeconds((long)MainGameModel.RescueTime);
        view.RescueTimeView.UpdateValue($"{Locale.Text(TextIds.RescueTime)} {left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
    }

    private void ShowKillCount()
    {
        // The warp stage writes a line of its own there.
        if (model.IsWarpStage)
        {
            // Forgets the last pair, so that the first count after the warp stage is written even
            // when its figures are the same as before.
            shownKills = default;
        }
        else
        {
            // A raid's goal is a number of spawn periods that grows with the cycle: with a spawn
            // condition of 10 it is 30 kills up to the first cycle, 100 in the second and 200 from
            // the third on.
            var raidPeriods = MainGameModel.InRaidCycleCount switch { <= 1 => 3, 2 => 10, _ => 20 };
            model.purposeMonsterKill = model.IsRaidStage
                ? raidPeriods * model.CurrentSpawnSettings.uncommonSpawnCondition
                : model.RequireMonsterKillCount;

            var (kills, goal) = (MainGameModel.MonsterKillCount, model.purposeMonsterKill);
            // Kills and goal are compared as a pair, so a new goal rewrites the line even when no
            // kill has been added.
            if (shownKills.Update((kills, goal)))
            {
                var count = Locale.Text(TextIds.CountOfTotal, kills.ToString("0"), goal);
                view.MonsterKillView.UpdateValue(Locale.Text(TextIds.Kills) + " : " + count);
            }
        }
        // Stands outside the branches, so the experience figure is refreshed in the warp stage
        // too, and when the kill line stays as it was.
        view.UiExpIncreaseView.UpdateByCallback();
    }

    private void ShowExpIncrease() => model.UpdateExpIncreaseValuse(isLoad: false);

    private void ShowEventBuffs()
    {
        var (questTime, rescues) = (MainGameModel.ReduceQuestTime, MainGameModel.RescueEventBuffCount);
        var (killMoney, thieves) = (model.ShownKillMoneyIncrease, MainGameModel.DewalkyKillCount);
        // One changed figure out of the four is enough to rewrite the whole sentence.
        if (shownEventBuffs.Update((questTime, rescues, killMoney, thieves)))
            view.UiEventBuffViewView.UpdateValue(Locale.Text(TextIds.EventBuffs, questTime, rescues, killMoney, thieves));
    }
}
