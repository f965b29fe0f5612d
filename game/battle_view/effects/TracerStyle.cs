namespace Quorvel.BattleView;

/// <summary>How a shot's streak looks; the width is in world units.</summary>
public readonly record struct TracerStyle(Color Color, float Width)
{
    public static readonly TracerStyle Bullet = new(Color.Parse("#ffe9a8"), 0.36f);
    public static readonly TracerStyle Beam = new(Theme.Progress, 0.24f);

    /// <summary>By the colour index of a weapon type: blue, green, yellow, red, scarlet, indigo.</summary>
    public static readonly IReadOnlyList<Color> WeaponColors =
        Array.ConvertAll(["#55c8ff", "#8dff5a", "#ffd84a", "#ff6a3c", "#ff3d78", "#8f7bff"], Color.Parse);

    /// <summary>The streak of a character's shots with a weapon.</summary>
    public static TracerStyle Of(User.ClassType character, CommonWeapon weapon)
    {
        var (color, size) = GameData.GetWilliamEffectAttribute(weapon.Type);
        return character switch
        {
            User.ClassType.William => new TracerStyle(WeaponColors[color], 0.2f * size),
            User.ClassType.Duzar => new TracerStyle(WeaponColors[color], 0.42f * size),
            User.ClassType.Marco => new TracerStyle(Color.White, 0.5f),
            _ => Bullet,
        };
    }
}
