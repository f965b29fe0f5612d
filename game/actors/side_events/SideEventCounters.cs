using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>The counts that the scene's triggers need and the battle model does not keep.</summary>
public sealed class SideEventCounters : Model<MainGameApplication>
{
    /// <summary>The combo that brings the bonus monster.</summary>
    public const int BonusCombo = 100;

    public event Action? OnSecond;
    public event Action? OnBonusCombo;

    /// <summary>The seconds of battle, without tutorials.</summary>
    public int Seconds { get; private set; }

    /// <summary>Those of the seconds in which the player was at the controls.</summary>
    public int AttendedSeconds { get; private set; }

    /// <summary>The seconds since the last press.</summary>
    public int IdleSeconds { get; private set; }

    /// <summary>For how many seconds after a press the player counts as being at the controls.</summary>
    public int AttentionSpan => 10;

    /// <summary>
    /// How many combos have reached <see cref="BonusCombo"/>. The combo itself would not do: a trigger ignores a repeated
    /// count.
    /// </summary>
    public int BonusComboCount { get; private set; }

    protected override void OnStart()
    {
        IdleSeconds = AttentionSpan + 1;
        app.model.ComboModel.OnComboAdd += CountCombo;
        CallRepeating(CountSecond, firstDelay: 1, interval: 1);
    }

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
            IdleSeconds = 0;
    }

    private void CountSecond()
    {
        if (app.view.TutorialView.IsDoingTutorial)
            return;

        Seconds++;
        if (++IdleSeconds <= AttentionSpan)
            AttendedSeconds++;
        OnSecond?.Invoke();
    }

    private void CountCombo()
    {
        if (app.model.ComboModel.Combo != BonusCombo)
            return;
        BonusComboCount++;
        OnBonusCombo?.Invoke();
    }
}
