/*
 * Times shots by the crosshairs and draws what they leave behind. A move sets a moving flag and
 * starts a tween, whose completion clears the flag and tells the controller to attack, so the
 * tween's length is the delay before the shot. Drawing a shot adds a tracer, a landing effect and,
 * if in use, the force metal effect. The pools and the fire effect's path must be set up before
 * the first shot is drawn.
 */
using Quorvel.Battle;

namespace Quorvel.BattleView;

// The crosshairs, whose arrival lands a shot, and the effects of shots, kills and blasts.
public sealed partial class MainGameView
{
    public const string GrenadeEffectPath = "Effects/Common/Grenade";

    public static readonly Color BulletColorNormal = new(1, 0.75f, 0);
    public static readonly Color BulletColorFever = new(0, 0.75f, 1);

    private const string ExplosionEffectPath = "Effects/Common/Explosion_003";
    /// <summary>
    /// Completed by character: 00 for Kevin, 01 by default, and for William 02_ with a three-digit
    /// colour index, so index 7 gives 02_007.
    /// </summary>
    private const string FireEffectPrefix = "Effects/Common/GunFire_";
    private const float FireEffectSeconds = 2;
    private const float ForceMetalEffectSeconds = 1;
    private const float ExplosionSeconds = 1;
    private const float RewardBurstRadius = 4;

    /// <summary>
    /// Empty until InitializeFireEffect runs; shared by the player's and the assistant's shots.
    /// </summary>
    private string _fireEffectPath = "";

    /// <summary>
    /// Kept after first use, so that kills don't each allocate a delegate. It binds to the kill
    /// view of that moment, which must be wired by then.
    /// </summary>
    private Action PopKillCounter => field ??= MonsterKillView.PopTweenBothText;

    /// <summary>The effect that a character's shots make where they land.</summary>
    public static string FireEffectPathOf(User.ClassType character, CommonWeapon weapon) => FireEffectPrefix + character switch
    {
        User.ClassType.Kevin => "00",
        User.ClassType.William => $"02_{GameData.GetWilliamEffectAttribute(weapon.Type).ColorIndex:D3}",
        _ => "01",
    };

    public void InitializeFireEffect()
    {
        // The path is fixed here from the body and weapon of the moment, so a later change shows
        // only after another call.
        _fireEffectPath = FireEffectPathOf((User.ClassType)User.Instance.BodyId, model.EquippedWeapon);
        VTObjectPoolManager.CreateObjectPool(2, _fireEffectPath, EffectContainer);
    }

    /// <summary>The point of the crosshair's plane that covers a target on the screen.</summary>
    public Vector3 SetTargetPosition(Vector3 targetPosition) => UICrossHairHelper.PointCovering(Crosshair, targetPosition);

    /// <summary>Slides the crosshair onto a target, in the time between two shots.</summary>
    public void MoveCrossHair(Vector3 targetPosition)
    {
        model.IsCrossHairMoving = true;
        // At an attack speed of 4 the slide takes 0.25 seconds, and the attack follows on arrival.
        UICrossHairHelper.MoveCrossHair(Crosshair, targetPosition, 1 / model.AttackSpeed, Ease.OutCirc)
            .OnComplete(InvokePlayerAttack);
    }

    public void MoveAssistantCrossHair(Vector3 targetPosition)
    {
        model.IsAssistantCrossHairMoving = true;
        Tweens.Restart(UIAssistantCrossHair.FadeInId);
        UICrossHairHelper.MoveCrossHair(AssistantCrosshair, targetPosition, 1 / MainGameModel.AssistantAttackSpeed, Ease.OutCirc)
            .OnComplete(InvokeAssistantAttack);
    }

    public void InvokePlayerAttack()
    {
        // Cleared before the controller is called: if the attack starts the next move, that move's
        // flag must not be wiped afterwards.
        model.IsCrossHairMoving = false;
        controller.OnPlayerAttack();
    }

    public void InvokeAssistantAttack()
    {
        model.IsAssistantCrossHairMoving = false;
        controller.OnAssistantAttack();
        // Undoes the fade-in that the move started, once the attack has been handled.
        Tweens.Restart(UIAssistantCrossHair.FadeOutId);
    }

    public void PlayCrossHairShot(Vector3 targetPosition)
    {
        ShowTracer(UserView.MuzzlePosition, targetPosition, UserView.Tracer);
        ShowShot(Crosshair, UICrossHair.ShotId, targetPosition);
    }

    public void AssistantCrossHairShot(Vector3 targetPosition)
    {
        ShowTracer(AssistantView.Transform.Position, targetPosition, TracerStyle.Beam);
        ShowShot(AssistantCrosshair, UIAssistantCrossHair.ShotId, targetPosition);
    }

    public void ShowTracer(Vector3 from, Vector3 to, TracerStyle style) =>
        CreatePoolableEffect(ShotTracer.Path, to, ShotTracer.Seconds, int.MaxValue)?.Require<ShotTracer>().Show(from, to, style);

    /// <summary>Makes an object from a template at a place, to last some seconds; nothing without the template.</summary>
    public void ShowEffect(string path, Vector3 position, float seconds)
    {
        // The copy is made afresh and destroyed when its time is up, not taken from a pool, which
        // suits rare effects better than shots.
        if (LoadResourceObject(path) is { } template)
            app.DestroyAfterSeconds(template.Instantiate(position), seconds);
    }

    public void ShowExplosion(Vector3 position) => ShowEffect(ExplosionEffectPath, position, ExplosionSeconds);

    /// <summary>Sends reward particles from a kill to the kill counter, which pops when the last arrives.</summary>
    public void AddConsumeParticle(Vector3 startPosition, int count)
    {
        var color = model.IsEventStage ? Color.White : QVLUtility.UISceneColor;
        if (count == 1)
            ConsumeEffect.AddParticle(startPosition, color, PopKillCounter);
        else
            ConsumeEffect.AddParticles(
                startPosition, count, RewardBurstRadius, 0, color, PopKillCounter, callbackLastParticle: true);
    }

    /// <summary>Flashes and rocks the whole screen.</summary>
    public void ActivateScreenEffect()
    {
        // Without a picture the shakes are skipped as well as the flash.
        if (_defaultScreenEffectSprite is null)
            return;

        ScreenEffect.Picture = _defaultScreenEffectSprite;
        ScreenEffect.Object.SetActive(true);
        ShakeCamera(CameraShakeStrength.Normal, 0.1f, isSkybox: true);
        _background?.Shake(seconds: 0.5f, strength: 150, vibrato: 15);
    }

    // The effects lie in the crosshair's plane, so they take its size to suit the target's distance.
    private void ShowShot(CrossHairBase crosshair, string crosshairTweenId, Vector3 position)
    {
        var size = crosshair.Transform.LocalScale;
        Tweens.Restart(crosshairTweenId);
        CreatePoolableEffect(_fireEffectPath, position, FireEffectSeconds, int.MaxValue)?.LocalScale = size;
        // The force metal effect comes on top of the fire effect, and needs both a path and the
        // user's setting. The assistant's shots pass here too, so they also play the button's hit
        // effect.
        if (string.IsNullOrEmpty(ForceMetalEffectPath) || !User.Instance.IsUseForceMetal)
            return;

        CreatePoolableEffect(ForceMetalEffectPath, position, ForceMetalEffectSeconds, int.MaxValue)?.LocalScale = size;
        ForcemetalButton.PlayHitEffect();
    }

    private void CreateEffectPools()
    {
        VTObjectPoolManager.CreateObjectPool(1, GrenadeEffectPath, EffectContainer);
        CreateFloatingTextPools();
        CreateCommonEffectPool();
        // Skips just the warming of recipes, as the pools above are needed either way. A step
        // added below this check would be skipped too.
        if (!Picture.IsEverShown)
            return;

        foreach (var name in EffectRecipe.Names)
            Resources.Load<EffectRecipe>(name)?.Warm();
    }
}
