/*
 * Lists the character's combined stats, one row for each entry of visibleStats. OnWake copies the
 * rows from a template and files each under its entry; OnEnable then fills in the values, so it
 * relies on those rows being there. The close button and the back key both end in Close.
 */
using StatType = Quorvel.Data.User.StatType;

namespace Quorvel.Lobby;

/// <summary>The window of the character's combined stats.</summary>
public sealed class UIMainLobbyAgitStatView : LobbyPanelView
{
    /// <summary>
    /// The order here is the order on screen. A correction of 1 adds the base 100%, so a bonus of
    /// 0.25 reads 125.00%; the critical rate has no base and would read 25.00%.
    /// </summary>
    private static readonly StatUIInfo[] visibleStats =
    [
        new(StatType.HealthPercent, "Health", 1),
        new(StatType.AttackPower, "Attack Power", 1),
        new(StatType.AttackSpeed, "Attack Speed", 1),
        new(StatType.AwakenedWeaponPower, "Weapon Power", 1),
        new(StatType.CriticalRate, "Critical Rate", 0),
        new(StatType.CriticalDamage, "Critical Damage", 1),
        new(StatType.KnockbackPower, "Knockback Power", 1),
        new(StatType.AttackRange, "Attack Range", 1),
    ];

    private readonly Dictionary<StatUIInfo, UIKeyValuePairView> _statKeyValueContainer = [];

    public void UpdateUI()
    {
        foreach (var row in visibleStats)
            UpdateKeyPair(row);
    }

    /// <summary>
    /// Takes only entries of visibleStats, since any other has no row and the lookup throws.
    /// </summary>
    public void UpdateKeyPair(StatUIInfo row)
    {
        var value = GameData.Instance.GetStatValue(row.statType) + row.correction;
        // Health ignores the computed value and shows the maximum itself. Range scales the base
        // range: a bonus of 0.2 on 50 shows 60.
        _statKeyValueContainer[row].UpdateValue(row.statType switch
        {
            StatType.HealthPercent => $"{User.Instance.MaxHealth:F0}",
            StatType.AttackRange => $"{value * GameData.Instance.AttackRange:F0}",
            _ => $"{value * 100:F2}<size=20>%</size>",
        });
    }

    public void Close() => Object.SetActive(false);

    protected override void OnWake()
    {
        var group = Object.Child("Window/StatGroup");
        var template = group.Children[0];
        template.SetActive(false);
        foreach (var row in visibleStats)
        {
            var pair = _statKeyValueContainer[row] = template.Copy(group).Named(row.statString).Require<UIKeyValuePairView>();
            pair.Object.SetActive(true);
            pair.UpdateKey(row.statString);
        }
    }

    protected override void OnEnable()
    {
        // Puts Close on the back key's stack by way of OnBack.
        base.OnEnable();
        UpdateUI();
    }

    protected override void OnBack() => Close();

    /// <summary>A row: its stat, its label, and the base that is added to the sum of the bonuses.</summary>
    public readonly record struct StatUIInfo(StatType statType, string statString, int correction);
}
