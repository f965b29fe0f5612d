using System.Collections;
using Quorvel.Battle;

namespace Quorvel.BattleView;

// The map, and the squad's walk along it from one group of monsters to the next.
public sealed partial class MainGameView
{
    private const float RestBeforeWalk = 2;
    private const float RestAfterWalk = 1;
    private const float CrosshairReturnSeconds = 3;

    /// <summary>How much sooner than the others the character stops walking.</summary>
    private const float PlayerStopsEarlierBy = 0.6f;

    /// <summary>A flow of this many seconds plays the map-flow animator at its own speed.</summary>
    private const float UsualFlowSeconds = 8;

    /// <summary>In canvas units per picture pixel: a monster's size about halfway down the street.</summary>
    private const float MonsterWarmScale = 0.5f;

    private bool _isBackgroundFlow = true;
    private Routine? _flowRoutine;

    public bool OnPlayingNextStepAnimation { get; private set; }

    /// <summary>Whether the map scrolls. Clearing it ends a running flow; without a map-flow animator it cannot be set.</summary>
    public bool IsBackgroundFlow
    {
        get => _isBackgroundFlow;
        set
        {
            if (!value && MapFlowAnimator is not null)
                StopRoutine(_flowRoutine);
            ShowFlow(value);
        }
    }

    public void SetStageBackground(MainGameStage stage)
    {
        WarpStageBackground.SetActive(stage == MainGameStage.Warp);
        EventStageBackground.SetActive(stage == MainGameStage.Event);
    }

    /// <summary>Starts the walk, which ends by beginning the next step; none while one is under way.</summary>
    public Routine? PlayMoveAnimation() => OnPlayingNextStepAnimation ? null : StartRoutine(Walk());

    /// <summary>Scrolls the map and changes it behind a dip of the light. With no time it only starts the scrolling.</summary>
    public void FlowBackground(float time)
    {
        IsBackgroundFlow = true;
        if (time <= 0)
            return;

        StopRoutine(_flowRoutine);
        _flowRoutine = StartRoutine(Flow(time));
    }

    /// <summary>Shows the chapter's first map, and has its monsters painted before they come.</summary>
    private void ShowChapter()
    {
        UpdateGameMapImage(model.PlayingChapter, 1, model.IsRaidStage);
        WarmMonsters();
    }

    /// <summary>
    /// Has the first map and the monsters of the chapter to be played painted in the background, ahead of its first frame. Its
    /// other maps wait for it to be shown, so that two chapters' maps are not held at once.
    /// </summary>
    private void WarmChapter()
    {
        if (!model.IsRaidStage)
            WarmFirstMap(model.PlayingChapter);
        WarmMonsters();
    }

    private void WarmMonsters()
    {
        if (!Picture.IsEverShown)
            return;

        foreach (var look in model.StageMonsters().Select(monster => MonsterLook.Find($"{monster.prefabId:D10}")))
        {
            if (look?.Figure is { } figure)
                Figure.Find(figure)?.Warm(MonsterWarmScale);
        }
    }

    private void ShowFlow(bool isFlowing)
    {
        if (MapFlowAnimator is null)
            return;

        _isBackgroundFlow = isFlowing;
        MapFlowAnimator.SetBool("Flow", isFlowing);
    }

    private IEnumerator Walk()
    {
        OnPlayingNextStepAnimation = true;
        yield return Wait.Seconds(RestBeforeWalk);
        while (GoldEventPanelView.IsPlayingEvent)
            yield return null;

        var seconds = model.DefaultGroupSpawnTime * (1 - GameData.Instance.GetStatValue(User.StatType.LobbyMonsterSpawnTime));
        Crosshair.Transform.TweenPosition(Crosshair.StartingPosition, CrosshairReturnSeconds);
        Tweens.Restart(UICrossHair.FadeOutId);
        UserView.PlayMoveAnimation(seconds - PlayerStopsEarlierBy);
        foreach (var pet in PetActors.Where(pet => pet.Data is not null))
            pet.PlayMoveAnimation(seconds);
        foreach (var partner in PartnersView.Where(partner => partner.Object.IsActive))
            partner.PlayMoveAnimation(seconds);
        FlowBackground(seconds);
        yield return Wait.Seconds(seconds);

        Tweens.Restart(UICrossHair.FadeInId);
        yield return Wait.Seconds(RestAfterWalk);
        if (!model.IsWarpStage)
            controller.IncreaseStep();
        OnPlayingNextStepAnimation = false;
    }

    private IEnumerator Flow(float seconds)
    {
        var quarter = Wait.Seconds(seconds / 4);
        MapFlowAnimator?.Enabled = true;
        MapFlowAnimator?.SetFloat("Speed", UsualFlowSeconds / seconds);
        ShowFlow(true);
        Tweens.To(this, () => 1, SetSkyExposure, 0, seconds / 4).Looped(2, LoopKind.Yoyo).Eased(Ease.OutCirc);
        yield return quarter;

        // The boss is fought on the chapter's first map.
        var killsToBoss = Math.Abs(model.RequireMonsterKillCount - MainGameModel.MonsterKillCount);
        if (killsToBoss <= model.CurrentSpawnSettings.spawnCountPerGroup)
            UpdateGameMapImage(model.PlayingChapter, 1, model.IsRaidStage);
        else
            UpdateGameMapImageRandom(model.PlayingChapter);
        yield return quarter;

        ShowFlow(false);
        yield return quarter;
        yield return null;
        SetSkyExposure(1);
        MapFlowAnimator?.Enabled = false;
    }

    private static void SetSkyExposure(float exposure) => Camera.Main?.SkyMaterial = new Material { Exposure = exposure };
}
