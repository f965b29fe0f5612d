namespace Quorvel.BattleView;

/// <summary>
/// The centre of a round button of the battle, in canvas units from the top left. Kept together so that none overlap.
/// </summary>
public readonly record struct HudSpot(float X, float Y)
{
    public static readonly HudSpot Event = new(652, 288);
    public static readonly HudSpot Map = new(746, 288);

    public static readonly HudSpot ForceMetal = new(54, 496);
    public static readonly HudSpot TeamSkill = new(54, 598);
    public static readonly HudSpot Grenade = new(54, 700);
    public static readonly HudSpot Barrier = new(54, 802);

    public static readonly HudSpot Warp = new(746, 566);
    public static readonly HudSpot Boss = new(746, 668);
    public static readonly HudSpot Auto = new(746, 786);
}
