namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>What a skill button shows.</summary>
public sealed class SideButtonData
{
    public int Current { get; set; }
    public int Max { get; set; }
    public int Cooldown { get; set; }
    public Predicate<SideButtonData>? OnDisabled { get; set; }
}
