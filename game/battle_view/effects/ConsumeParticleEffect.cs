namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The souls that fly to the kill counter.</summary>
public sealed class ConsumeParticleEffect : Component
{
    public bool RandomRotationMode { get; set; }
    public void SetMaterial(string name) { }
    public void SetTrailOn(bool isOn) { }
}
