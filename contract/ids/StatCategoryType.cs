namespace Quorvel.Contract;

/// <summary>Where a stat's value comes from. Only <see cref="MainGame"/> stats are bought.</summary>
public enum StatCategoryType
{
    MainGame,
    Costume,
    Collection,
    Vip,
    Pet,
    Level,
}
