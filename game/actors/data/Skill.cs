namespace Quorvel.Actors;

// TODO: the row's members.
/// <summary>A skill with its cooldown.</summary>
public class Skill : Data
{
    public string Name = null!;
    public Timer CooldownTimer = null!;
    public float LitfTime { get; set; }
    public Action<Skill>? OnSkillUse { get; set; }
}
