using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The plain monster: it walks up its lane, stops within reach of a pet or the character, and strikes.</summary>
public sealed class MainGameMonsterView : MonsterViewBase
{
    private const float BloodSeconds = 2;
    private const float DebrisSeconds = 1;

    private Collider? _collider;

    protected override Vector3 ApproachPoint => base.ApproachPoint + Vector3.UnitZ * _stoppingDistance;

    public override void PlayDeadAnimation()
    {
        if (MonsterInfo.type == MonsterInformation.MonsterType.WarpStage)
        {
            app.view.ObjectDestroyEffect(Transform.Position, DebrisSeconds);
            Explode();
        }
        else
        {
            app.view.CreateLastBloodEffect(Transform.Position, BloodSeconds);
            FadeCorpse();
        }

        Fall();
        app.controller.OnMonsterDead(InstanceId);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        _collider ??= CreateCapsuleCollider(Renderer.Picture?.Bounds ?? default);
    }

    // Touches are cast against it, to tell a head shot from a body shot.
    private CapsuleCollider CreateCapsuleCollider(Bounds sprite) =>
        Object.Add(new CapsuleCollider { Center = sprite.Center, Radius = sprite.Extents.X, Height = sprite.Size.Y });
}
