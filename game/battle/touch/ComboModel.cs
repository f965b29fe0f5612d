namespace Quorvel.Battle;

/// <summary>Counts hits that follow each other closely.</summary>
public sealed class ComboModel : Model
{
    public event Action? OnComboAdd;

    /// <summary>The longest pause, in seconds, that keeps the combo.</summary>
    public float comboTolerance { get; init; } = 0.5f;

    public int Combo { get; private set; }

    /// <summary>In game time.</summary>
    public double LastComboTime { get; private set; }

    public void AddCombo()
    {
        Combo++;
        LastComboTime = GameTime.Now;
        Notify(BattleEvents.ComboAdd);
        OnComboAdd?.Invoke();
    }

    public void ResetCombo()
    {
        Combo = 0;
        LastComboTime = 0;
        Notify(BattleEvents.ComboReset);
    }

    protected override void OnFrame()
    {
        if (Combo != 0 && GameTime.Now > LastComboTime + comboTolerance)
            ResetCombo();
    }
}
