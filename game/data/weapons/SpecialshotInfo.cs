namespace Quorvel.Data;

/// <summary>The bands of a target's height, as shares from its bottom, in which a hit is a head shot or a nut shot.</summary>
public readonly record struct SpecialshotInfo(float headshotTop, float headshotBottom, float nutshotTop, float nutshotBottom)
{
    public static readonly SpecialshotInfo Default = new(1, 0.8f, 0.4f, 0.2f);

    public enum SpecialshotType
    {
        NotSpecial,
        Headshot,
        Nutshot,
    }

    /// <summary>What kind of shot a hit is. Where the bands overlap it is a head shot.</summary>
    public static SpecialshotType SpecialshotHitCast(Vector3 hitPosition, Bounds target, SpecialshotInfo info) =>
        SpecialshotHitCast(SpecialshotType.Headshot, hitPosition, target, info) ? SpecialshotType.Headshot
        : SpecialshotHitCast(SpecialshotType.Nutshot, hitPosition, target, info) ? SpecialshotType.Nutshot
        : SpecialshotType.NotSpecial;

    public static bool SpecialshotHitCast(SpecialshotType type, Vector3 hitPosition, Bounds target, SpecialshotInfo info)
    {
        var height = (hitPosition.Y - target.Min.Y) / (target.Max.Y - target.Min.Y);
        return height is >= 0 and <= 1 && type switch
        {
            SpecialshotType.Headshot => info.headshotBottom <= height && height <= info.headshotTop,
            SpecialshotType.Nutshot => info.nutshotBottom <= height && height <= info.nutshotTop,
            _ => false,
        };
    }
}
