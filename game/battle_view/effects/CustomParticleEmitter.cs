namespace Quorvel.BattleView;

// TODO: start the system on waking, and emit inside a sphere.
/// <summary>Emits single particles of the system on its object.</summary>
public sealed class CustomParticleEmitter : Component
{
    public void Emit(in EmitParameters parameters, int count) => Require<ParticleSystem>().Emit(count, parameters);
}
