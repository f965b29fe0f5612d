using Quorvel.Battle;
using Kind = Quorvel.BattleView.MainGameBossObjectView.AttackObjectType;

namespace Quorvel.BattleView;

/// <summary>What the attack objects of the boss and of other monsters share: how each kind places or moves itself.</summary>
public abstract class AttackObjectView : View<MainGameApplication>
{
    private const string AirBurstMissileId = "1002010070";
    private const string AirBurstPath = "Effects/Common/Explosion_007";
    private const float AirBurstHeight = 20;
    private const float AirBurstSeconds = 3;

    /// <summary>The obstacle that covers the whole field.</summary>
    private const string FieldId = "1002010003";
    private const string FieldSound = "Sounds/Sfx/Effect/Field1";

    private const float DropHeight = 250;
    private const float Bend = 0.2f;
    private const float VolumeShare = 0.1f;

    public MovementType _movementType;

    /// <summary>The seconds for which an effect, a field or an obstacle stays.</summary>
    public float lifetime = 1;

    public enum MovementType
    {
        Default,
        RoundAbout,
        TopDown,
        BottomUp,
        PlayerHead,
    }

    /// <summary>The boss's fire point that it came from.</summary>
    public int FirePointIndex { get; set; }

    /// <summary>Where its target stands now.</summary>
    public abstract Vector3 TargetPosition { get; }

    /// <summary>The id of its template, which is all the digits of its name.</summary>
    protected string NameKey => string.Concat(Name.Where(char.IsAsciiDigit));

    public void ChangeChangeSfxVolume(float volume) => Get<SoundSource>()?.Volume = volume * VolumeShare;

    public abstract void OnCompleteProjectile(ProjectileMovementBehaviour projectile);

    protected override void OnWake() => VTSoundManager.OnChangedSfxVolume += ChangeChangeSfxVolume;

    protected override void OnDestroy() => VTSoundManager.OnChangedSfxVolume -= ChangeChangeSfxVolume;

    /// <summary>Sets the object up as a kind. The kinds Monster and Drone do nothing.</summary>
    protected void InitAs(Kind kind)
    {
        switch (kind)
        {
            case Kind.PlainEffect: InitPlainEffect(); break;
            case Kind.Projectile: InitProjectile(); break;
            case Kind.DamageField: InitDamageField(); break;
            case Kind.Obstacle: InitObstacle(); break;
            case Kind.Laser: InitLaser(); break;
        }
    }

    protected virtual void InitPlainEffect() => Expire();

    protected void InitDamageField()
    {
        Transform.Position = TargetPosition;
        Expire();
    }

    protected void InitObstacle()
    {
        if (_movementType == MovementType.Default)
            Transform.Position = TargetPosition;
        if (NameKey == FieldId)
        {
            VTSoundManager.PlaySfx(FieldSound, Transform.Position);
            Transform.Position = Vector3.Zero;
        }
        Expire();
    }

    /// <summary>Hangs the object from its fire point. Without a boss there is none, and the object goes.</summary>
    protected virtual void InitLaser()
    {
        if (app.view.BossActor is not { } boss)
        {
            Object.Destroy();
            return;
        }

        Object.SetParent(boss.GetFirePoint(FirePointIndex).Object, keepWorld: false);
        Object.At(0, 0, 0).Scaled(1).Transform.LocalRotation = Quaternion.Identity;
    }

    protected void InitProjectile()
    {
        if (Get<ProjectileMovementBehaviour>() is not { } mover)
            return;

        mover.OnCompleteMovement += OnCompleteProjectile;
        var target = TargetPosition;
        var end = new Vector3(target.X + GameRandom.Range(-2.5f, 2.5f), 2 * target.Y, target.Z + GameRandom.Range(2.5f, 5f));
        if (_movementType == MovementType.TopDown)
            Transform.Position = target + Vector3.UnitY * DropHeight;

        if (_movementType == MovementType.RoundAbout)
            mover.StartMovement(PathType.CatmullRom, mover.ease, mover.delay, mover.duration, [CrestOfArc(end), end]);
        else if (_movementType is MovementType.Default or MovementType.TopDown)
            mover.StartMovement(end);
    }

    /// <summary>Shows the burst above the target, if this is the missile that has one.</summary>
    /// <param name="logsMissing">Whether a missing template of the burst is logged.</param>
    protected void ShowAirBurst(bool logsMissing)
    {
        if (NameKey != AirBurstMissileId)
            return;

        if (logsMissing && app.view.LoadResourceObject(AirBurstPath) is null)
            QVLUtility.Log($"{AirBurstPath} is null");
        else
            app.view.ShowEffect(AirBurstPath, TargetPosition + Vector3.UnitY * AirBurstHeight, AirBurstSeconds);
    }

    private void Expire() => app.DestroyAfterSeconds(Object, lifetime);

    // The arc swings out to the side of the boss from which it was thrown.
    private Vector3 CrestOfArc(Vector3 end)
    {
        var start = Transform.Position;
        var middle = (start + end) / 2;
        var side = Math.Clamp(start.X - (app.view.BossActor?.Transform.Position.X ?? start.X), -1, 1);
        return middle + new Vector3(side, 1, 0) * middle.Length() * Bend;
    }
}
