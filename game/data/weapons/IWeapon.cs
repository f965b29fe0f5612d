namespace Quorvel.Data;

/// <summary>A record of the weapon table.</summary>
public interface IWeapon
{
    [GamedataKey]
    ulong Id { get; set; }

    ulong IconId { get; set; }

    LocaleString Name { get; }

    float KnockbackPower { get; set; }

    /// <summary>The character who uses the weapon.</summary>
    User.ClassType BodyId { get; set; }

    double AttackPower { get; }

    double LevelUpCost { get; }

    /// <summary>The weapon's level in this run; 0 while it is not bought.</summary>
    int Level { get; }

    int GameMode { get; }
}
