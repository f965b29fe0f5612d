namespace Quorvel.Actors;

/// <summary>The visible body of an actor, on a child of its view.</summary>
public class ActorSkin : Component
{
    private Collider? _collider;

    public Actor? Actor { get; set; }

    public Renderer? Renderer { get; private set; }

    /// <summary>The renderer's bounds in the world at the spawn.</summary>
    public Bounds Bounds { get; private set; }

    public virtual void LoadComponents()
    {
        Renderer = GetInChildren<Renderer>(includeInactive: true);
        _collider = Get<Collider>();
    }

    public virtual void Initialize(Actor obj)
    {
        LoadComponents();
        if (Renderer is not null)
            Bounds = Renderer.Bounds;
    }

    public virtual void OnDead() => _collider?.Enabled = false;

    public void SetInvincible(bool value) => _collider?.Enabled = !value;
}
