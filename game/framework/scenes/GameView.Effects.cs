using System.Collections;

namespace Quorvel.Framework;

// Pooled effects, shockwaves and the camera shake.
public partial class GameView
{
    public const string LastBloodEffectPath = EffectFolder + "1000000005";
    public const string ObjectDestroyEffectPath = EffectFolder + "1000000006";
    public const string RescueBloodEffectPath = EffectFolder + "1000000007";

    private const string EffectFolder = "Effects/Common/";
    private const float TakeDamageEffectSeconds = 1.5f;
    private const int MaxBloodEffects = 15;
    private const int MaxObjectDestroyEffects = 100;

    // A shake's strength is in canvas units; these turn it into world units and degrees.
    private const float CameraShiftPerStrength = 0.01f;
    private const float CameraTurnPerStrength = 0.1f;

    private static readonly string[] TakeDamageEffectPaths = [EffectFolder + "1000000003", EffectFolder + "1000000004"];

    /// <summary>How hard the camera shakes.</summary>
    public enum CameraShakeStrength
    {
        Weak,
        Normal,
        Strong,
    }

    /// <summary>The parent of the effects that have no other.</summary>
    public Transform EffectContainer { get; private set; } = null!;

    /// <summary>The hit effect of the equipped force metal, once <see cref="CreateCommonEffectPool"/> has found one.</summary>
    public string? ForceMetalEffectPath { get; set; }

    /// <summary>Fills the pools of the effects that every battle shows.</summary>
    public void CreateCommonEffectPool()
    {
        VTObjectPoolManager.CreateObjectPool(4, LastBloodEffectPath, EffectContainer);
        foreach (var path in TakeDamageEffectPaths)
            VTObjectPoolManager.CreateObjectPool(2, path);

        if (User.Instance.EquippedForceMetalCurrentBodyId is { EffectId: not 0 } metal)
        {
            ForceMetalEffectPath = $"{EffectFolder}{metal.EffectId:D10}";
            VTObjectPoolManager.CreateObjectPool(4, ForceMetalEffectPath);
        }
        VTObjectPoolManager.CreateObjectPool(1, RescueBloodEffectPath, EffectContainer);
    }

    public void CreateObjectDestroyEffectPool() =>
        VTObjectPoolManager.CreateObjectPool(2, ObjectDestroyEffectPath, EffectContainer);

    /// <summary>Shows a pooled effect, unless as many as the cap are showing. With no lifetime, the caller returns it.</summary>
    public Transform? CreatePoolableEffect(string path, Vector3 position, float lifetime, int maxCount, Transform? parent = null)
    {
        if (VTObjectPoolManager.GetPoppedObjectCount(path) >= maxCount || VTObjectPoolManager.PopObject(path) is not { } effect)
            return null;

        effect.Object.SetParent((parent.IfAlive() ?? EffectContainer).Object);
        effect.Transform.Position = position;
        if (lifetime > 0)
            effect.Dispose(lifetime);
        return effect.Transform;
    }

    /// <summary>Shows one of the hit effects on a figure.</summary>
    public Transform? CreateTakeDamageEffect(Transform? parent, Vector3 localPosition, int maxCount)
    {
        var path = GameRandom.Pick(TakeDamageEffectPaths);
        var effect = CreatePoolableEffect(path, Vector3.Zero, TakeDamageEffectSeconds, maxCount, parent);
        effect?.LocalPosition = localPosition;
        return effect;
    }

    public Transform? CreateLastBloodEffect(Vector3 position, float lifetime) =>
        CreatePoolableEffect(LastBloodEffectPath, position, lifetime, MaxBloodEffects);

    public Transform? RescueBloodEffect(Vector3 position, float lifetime) =>
        CreatePoolableEffect(RescueBloodEffectPath, position, lifetime, MaxBloodEffects);

    public Transform? ObjectDestroyEffect(Vector3 position, float lifetime) =>
        CreatePoolableEffect(ObjectDestroyEffectPath, position, lifetime, MaxObjectDestroyEffects);

    /// <summary>Shows the effect after seconds of game time.</summary>
    public Routine ObjectDestroyEffect(Vector3 position, float lifetime, float delay)
    {
        return StartRoutine(ShowLater());

        IEnumerator ShowLater()
        {
            yield return Wait.Seconds(delay);
            ObjectDestroyEffect(position, lifetime);
        }
    }

    /// <summary>
    /// Shakes the camera and the background; with <paramref name="isSkybox"/> the camera turns too, moving the sky.
    /// </summary>
    public void ShakeCamera(CameraShakeStrength strength, float duration, bool isSkybox = false)
    {
        var size = strength switch
        {
            CameraShakeStrength.Weak => 2f,
            CameraShakeStrength.Normal => 4f,
            CameraShakeStrength.Strong => 10f,
            _ => 1f,
        };

        if (Camera.Main?.Transform is { } camera)
        {
            Tweens.Finish(camera);
            camera.Shake(duration, size * CameraShiftPerStrength);
            if (isSkybox)
                camera.ShakeAngles(duration, size * CameraTurnPerStrength);
        }

        if (_background is not null)
        {
            Tweens.Finish(_background);
            _background.Shake(duration, size);
        }
    }

    public void EmitShockwave(Vector3 position, bool randomRotate, float size = 0, float maxSize = 0)
    {
        static int Angle() => GameRandom.Range(-90, 90);
        EmitShockwave(position, randomRotate ? new Vector3(Angle(), Angle(), Angle()) : null, size, maxSize);
    }

    /// <summary>The size is random when both sizes are above 0, and the emitter's own when the first is not.</summary>
    public void EmitShockwave(Vector3 position, Vector3? rotation, float size = 0, float maxSize = 0)
    {
        float? startSize = size <= 0 ? null : maxSize > 0 ? GameRandom.Range(size, maxSize) : size;
        _shockwaveEmitter?.Emit(new EmitParameters { Position = position, Angles = rotation, Size = startSize }, 1);
    }
}
