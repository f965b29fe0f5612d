namespace Quorvel.BattleView;

/// <summary>Passes the events of a boss's skin on to the boss.</summary>
public sealed class BossAnimationEventListener : AnimationEventRelay<MainGameBossView>
{
    public void SetAttackInfo(int index) => Owner?.SetAttackInfo(index);

    public void OnPlayEffectFirePoints(string effectId) => Owner?.OnPlayEffectFirePoints(effectId);

    public void OnPlaySound(string path) => Owner?.OnPlaySound(path);

    public void OnShakeCamera() => Owner?.OnShakeCamera();

    public void SetInvincible(bool value) => Owner?.SetInvincible(value);
}
