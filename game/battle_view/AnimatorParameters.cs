namespace Quorvel.BattleView;

/// <summary>The parameters through which the battle's views drive their animators.</summary>
public static class AnimatorParameters
{
    public const string IsMove = "IsMove";
    public const string Attack = "Attack";
    public const string AttackSpeed = "AttackSpeed";
    public const string Damaged = "Damaged";
    public const string Reset = "Reset";

    /// <summary>A monster's death; the character's is <see cref="IsDeath"/>.</summary>
    public const string IsDead = "IsDead";

    public const string IsDeath = "IsDeath";
}
