namespace Quorvel.Framework;

/// <summary>Emits single particles of the system on its object.</summary>
public sealed class CustomParticleEmitter : Component
{
    public ParticleSystem ParticleSystem => field ??= Require<ParticleSystem>();

    public void Emit(in EmitParameters parameters, int count) => ParticleSystem.Emit(count, parameters);

    /// <summary>Emits particles of random sizes, scattered through an ellipsoid with the given half axes.</summary>
    public void EmitInSphere(Vector3 center, Vector3 randomScale, Interval size, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var position = center + randomScale * GameRandom.InsideUnitSphere;
            Emit(new EmitParameters { Position = position, Size = GameRandom.Range(size.Min, size.Max) }, 1);
        }
    }

    protected override void OnWake() => ParticleSystem.Play(withChildren: true);
}
