namespace Quorvel.Battle;

/// <summary>What the battle controller asks of every monster's view but the boss's.</summary>
public interface IMonsterView
{
    /// <summary>Whether its death has begun.</summary>
    bool IsDead { get; }

    /// <summary>The id of its live record. Setting it binds the view to that record.</summary>
    ulong InstanceId { get; set; }

    /// <summary>The centre of its renderer's bounds, in the world.</summary>
    Vector3 CenterPosition { get; }

    Renderer Render { get; }

    Transform GetTransform { get; }

    SceneObject GetSceneObject { get; }

    /// <summary>Readies the view, new or from the pool, for a live record.</summary>
    void Initialize(ulong instanceId);

    /// <summary>Starts a knock-back: along the ground for the angle 0, otherwise through the air.</summary>
    void OnKnockBackStart(float radian, float knockbackPower);

    void PlayHitFlash(bool isCritical);

    void PlayHitReaction(bool isCritical);

    /// <summary>Plays the death, and calls the controller's death handler before it returns.</summary>
    void PlayDeadAnimation();
}
