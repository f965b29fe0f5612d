namespace Quorvel.BattleView;

/// <summary>Multiplies a particle system when its effect first shows.</summary>
public sealed class Attak2 : Component
{
    public ParticleSystem? thunderSphere;
    public int thunderSphereCount;

    protected override void OnStart()
    {
        for (var i = 0; i < thunderSphereCount; i++)
            thunderSphere?.Object.Copy(thunderSphere.Object.Parent);
    }
}
