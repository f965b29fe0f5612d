namespace Quorvel.Battle;

/// <summary>The burst that shows where a touch attack landed.</summary>
public sealed class TouchBulletEffect : Component
{
    /// <summary>In real seconds; faster tapping does not restart the burst.</summary>
    private const float ShortestInterval = 0.075f;

    private List<ParticleSystem> _particleSystems = [];
    private double _lastPlayTime;

    public void PlayBulletEffect()
    {
        if (GameTime.RealNow - _lastPlayTime < ShortestInterval || Camera.Main is not { } camera)
            return;

        // Where the touch's ray crosses the plane z = 0.
        var ray = camera.ScreenToRay(Input.PointerPosition);
        Transform.Position = ray.GetPoint(ray.Direction.Z == 0 ? 0 : -ray.Origin.Z / ray.Direction.Z);

        foreach (var particles in _particleSystems)
        {
            particles.Object.SetActive(true);
            particles.Play();
        }
        _lastPlayTime = GameTime.RealNow;
    }

    /// <summary>Recolours the particles, which keep their own alpha.</summary>
    public void SetBulletColor(Color color)
    {
        foreach (var particles in _particleSystems)
            particles.StartColor = color.WithAlpha(particles.StartColor.A);
    }

    protected override void OnWake()
    {
        _particleSystems = GetAllInChildren<ParticleSystem>(includeInactive: true);
        foreach (var particles in _particleSystems)
            particles.Object.SetActive(false);
    }
}
