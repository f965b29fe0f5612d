using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>Schedules gold monsters by the clock, or rescues by the kill count.</summary>
public sealed class MainGameGoldEventPanelView : TapEventPanelView<MainGameGoldEventView>
{
    private const float SplatSeconds = 2;

    /// <summary>About that of the nearest monsters.</summary>
    private const float SplatDepth = 18;

    private static readonly Vector3 SplatOffset = new(0, -3, 0);

    public EventType _eventType;
    public float _rewardFactor;

    static MainGameGoldEventPanelView() => ProcessState.OnReset(() => RewardFactor = 0);

    /// <summary>It must be the same as its target's.</summary>
    public enum EventType
    {
        GoldMonster,
        RescueEvenet,
    }

    /// <summary>How many kills' worth a rescue pays. Every panel writes it on waking, so all must agree.</summary>
    public static float RewardFactor { get; private set; }

    /// <summary>The kill count at the last rescue.</summary>
    public double LastExcutedMonsterKillCount { get; set; }

    // The count that the last frame saw: a rescue comes for a multiple that kills carry the count past between two frames,
    // not for one that a restored count lies beyond.
    private double _killsLastFrame = double.NaN;

    protected override bool HasGoldMonsters => app.model.IsGoldMonsterAppearable;

    protected override bool IsLeft(Rectangle place) => place.LocalScale.X > 0;

    protected override void OnWake()
    {
        base.OnWake();
        RewardFactor = _rewardFactor;
    }

    protected override void OnFrame()
    {
        var kills = MainGameModel.MonsterKillCount;
        if (_eventType == EventType.GoldMonster)
        {
            base.OnFrame();
        }
        else
        {
            var isDue = kills % _bonusInterval == 0 || HasPassedMultiple(_killsLastFrame, kills);
            _killsLastFrame = kills;
            if (kills > LastExcutedMonsterKillCount && isDue && app.model.IsPlayingInWarpChapter)
            {
                LastExcutedMonsterKillCount = kills;
                StartBonusTime();
            }
        }
    }

    // A frame in which several monsters fall can carry the count past a multiple without resting on it: the event still comes.
    // A count put back by a battle save or at the end of a warp stage is no such step, and the first frame has none before it.
    private bool HasPassedMultiple(double before, double kills) =>
        before < kills && Math.Floor(kills / _bonusInterval) > Math.Floor(before / _bonusInterval);

    protected override void OnLeft()
    {
        if (Camera.Main is { } camera)
        {
            var onScreen = app.view._uiCamera.WorldToViewport(CurrentPlace.Position) with { Z = SplatDepth };
            app.view.RescueBloodEffect(camera.ViewportToWorld(onScreen) + SplatOffset, SplatSeconds);
        }
        base.OnLeft();
    }
}
