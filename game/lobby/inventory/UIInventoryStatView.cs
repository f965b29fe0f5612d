/*
 * Writes the character's combined stats into labels, one Line call for each, so a text id, a stat
 * and its base stay together. The values are read from GameData on enable and at each UpdateView
 * call, so a stat that changes in between needs another call to show.
 */
using static Quorvel.Data.User;

namespace Quorvel.Lobby;

/// <summary>The sheet of the character's combined stats.</summary>
public sealed class UIInventoryStatView : View<MainLobbyApplication>
{
    internal Label _attackPower = null!, _attackSpeed = null!, _criticalDamage = null!, _criticalRate = null!;
    internal Label _knockBack = null!, _hp = null!, _attackRange = null!, _questPrice = null!, _questTime = null!;

    public void UpdateView()
    {
        _attackPower.Text = Line(TextIds.AttackPowerLine, StatType.AttackPower, 1);
        _attackSpeed.Text = Line(TextIds.AttackSpeedLine, StatType.AttackSpeed, 1);
        _criticalDamage.Text = Line(TextIds.CriticalDamageLine, StatType.CriticalDamage, 1);
        _criticalRate.Text = Line(TextIds.CriticalRateLine, StatType.CriticalRate, 1);
        _knockBack.Text = Line(TextIds.KnockBackLine, StatType.KnockbackPower, 1);
        _hp.Text = Line(TextIds.HealthLine, StatType.HealthPercent, 1);
        _attackRange.Text = Line(TextIds.AttackRangeLine, StatType.AttackRange, 0);
        _questPrice.Text = Line(TextIds.PriceCutLine, StatType.BuyCostReduce, 0);
        _questTime.Text = Line(TextIds.QuestTimeCutLine, StatType.QuestTimeReduce, 0);
    }

    protected override void OnEnable() => UpdateView();

    /// <summary>
    /// The base is what a line shows while the stat value is 0. A value of 0.25 is formatted as
    /// 1.25 with base 1, and as 0.25 with base 0.
    /// </summary>
    private static string Line(string textId, StatType type, float withoutBonus) =>
        Locale.Text(textId, GameData.Instance.GetStatValue(type) + withoutBonus);
}
