namespace Quorvel.Actors;

// TODO: the behaviour.
/// <summary>Runs the cooldowns of skills.</summary>
public sealed class SkillTriger : GameModel
{
    public void Init(Skill skill) { }
    public void Use(Skill skill) { }
}
