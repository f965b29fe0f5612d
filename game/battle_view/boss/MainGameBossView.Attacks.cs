namespace Quorvel.BattleView;

// The events with which an attack clip chooses its pattern, lands it and dresses it up.
public sealed partial class MainGameBossView
{
    private const string SoundFormat = "sounds/sfx/boss/{0}/{1}";
    private const float ShakeSeconds = 0.1f;

    /// <summary>-1 for none.</summary>
    private int _stagedBossAttackInfoIndex;

    /// <summary>Its attack patterns.</summary>
    public List<BossAttackInfo> BossAttackInfo { get; set; } = [];

    public BossAttackInfo? CurrentBossAttackInfo => BossAttackInfo.ElementAtOrDefault(_stagedBossAttackInfoIndex);

    private Target CurrentTarget => (Target)_target;

    public void SetAttackInfo(int index) => _stagedBossAttackInfoIndex = Math.Clamp(index, -1, BossAttackInfo.Count - 1);

    public override void OnAttackHit()
    {
        if (CurrentBossAttackInfo is not { } pattern)
            return;

        if (pattern.isInstantAttack)
            app.controller.OnAttackBossToPlayerInstantly(CurrentTarget, pattern, InstanceId);
        app.controller.CreateBossStartObject(CurrentTarget, pattern);
        app.controller.SpawnMonsterByBoss(pattern);
    }

    /// <summary>Makes an effect at each fire point of the present pattern.</summary>
    public void OnPlayEffectFirePoints(string effectId)
    {
        if (CurrentBossAttackInfo is not { firePoints: { } points } pattern)
            return;

        foreach (var point in points)
        {
            if (app.view.LoadResourceObject(AttackObjectLook.Folder + effectId) is { } template)
                Launch(template.Instantiate(), point, CurrentTarget, pattern);
            else
                QVLUtility.Log($"Effect/{effectId} is null");
        }
    }

    /// <summary>Puts an object near a fire point, and starts it if it is an attack object.</summary>
    public void Launch(SceneObject made, int firePointIndex, Target target, BossAttackInfo pattern)
    {
        made.Transform.Position = ScatterAround(GetFirePoint(firePointIndex));
        if (made.Get<MainGameBossObjectView>() is not { } attack)
            return;

        attack.FirePointIndex = firePointIndex;
        attack.InitAttackObject(target, pattern);
    }

    /// <summary>Plays one of the bosses' sounds, given as "folder/name".</summary>
    public void OnPlaySound(string path)
    {
        if (path.Split('/') is [var folder, var name, ..])
            VTSoundManager.PlaySfx(string.Format(SoundFormat, folder, name));
    }

    public void OnShakeCamera() => app.view.ShakeCamera(GameView.CameraShakeStrength.Normal, ShakeSeconds, isSkybox: true);

    public void SetInvincible(bool value)
    {
        QVLUtility.Log($"SetInvincible : {value}");
        _data?.invincible = value;
    }

    // A fire point's scale is added to its position and, where it is above 1, is how widely its objects spread.
    private static Vector3 ScatterAround(Transform firePoint)
    {
        var spread = Vector3.Max(firePoint.LocalScale - Vector3.One, Vector3.Zero);
        var offset = new Vector3(
            GameRandom.Range(-spread.X, spread.X), GameRandom.Range(-spread.Y, spread.Y), GameRandom.Range(-spread.Z, spread.Z));
        return firePoint.Position + offset * GameRandom.InsideUnitSphere + GameRandom.OnUnitSphere + firePoint.LocalScale;
    }
}
