namespace Quorvel.Lobby;

/// <summary>How the pet screen and its pop-ups describe a pet.</summary>
internal static class PetWording
{
    /// <summary>
    /// Health, attack power, attack speed and range at a level. The present attack speed is rounded from its single-precision
    /// value, as the battle keeps it; a level to come is rounded from the formula's own.
    /// </summary>
    public static string[] StatLines(Pet pet, int level) =>
    [
        Locale.Text(TextIds.PetHealthLine, $"{pet.GetMaxHpToLevel(level):0}"),
        Locale.Text(TextIds.PetAttackPowerLine, $"{pet.GetAttackPowerToLevel(level):0.00}"),
        Locale.Text(
            TextIds.PetAttackSpeedLine,
            level == pet.Level ? $"{pet.AttackSpeed:0.00}" : $"{pet.GetAttackSpeedToLevel(level):0.00}"),
        Locale.Text(TextIds.AttackRangeLine, pet.AttackRange),
    ];

    /// <summary>The four lines, each ended by a break.</summary>
    public static string Stats(Pet pet, int level) => string.Concat(StatLines(pet, level).Select(line => line + "\n"));
}
