using System.Runtime.InteropServices;

namespace Quorvel.BattleView;

/// <summary>The souls, or in the event stage the sweets, that fly from a kill to the kill counter.</summary>
public sealed class ConsumeParticleEffect : Component
{
    /// <summary>The depth at which the particles meet the counter's place on the screen.</summary>
    private const float TargetDepth = 100;

    public string _particleMaterialFolder = "ConsumeEffectMat";

    /// <summary>How far a particle flies past the counter, as a share of the way to it.</summary>
    public float _overrunDistanceRate = 0.3f;

    public float _startSize = 7;
    public float _minDuration = 0.7f;
    public float _maxDuration = 1;

    private readonly List<ParticleInfo> _particleInfos = [];
    private readonly Queue<ParticleInfo> _deleteQueue = [];
    private readonly List<Particle> _buffer = [];
    private SceneObject _consumeTarget = null!;
    private (Rectangle Area, Camera Camera)? _counter;

    /// <summary>Whether each particle is turned at random.</summary>
    public bool RandomRotationMode { get; set; }

    public ParticleSystem System => field ??= Require<ParticleSystem>();

    public Renderer SystemRenderer => System;

    /// <summary>Where the particles head; placed anew each time, since the camera moves and the window resizes.</summary>
    public Vector3 Destination
    {
        get
        {
            if (_counter is var (area, camera))
            {
                var distance = TargetDepth - camera.Transform.Position.Z;
                _consumeTarget.Transform.Position = camera.ScreenToWorld(new Vector3(area.ScreenArea.Center, distance));
            }

            return _consumeTarget.Transform.Position;
        }
    }

    /// <summary>Makes the particles end where a camera shows a piece of the interface, which knows its own canvas.</summary>
    public void RegisterParticleEndPosition(Rectangle target, Camera camera) => _counter = (target, camera);

    public void SetMaterial(Picture material) => System.Pictures = [material];

    /// <summary>Takes the picture of a name in the material folder; an unknown name changes nothing.</summary>
    public void SetMaterial(string materialName)
    {
        if (Resources.Load<Picture>($"{_particleMaterialFolder}/{materialName}") is { } material)
            SetMaterial(material);
    }

    public void SetTrailOn(bool isOn) => System.HasTrail = isOn;

    public void AddParticle(Vector3 startPosition, Color startColor, Action? particleCompleteCallback) =>
        AddParticles(startPosition, 1, 0, 0, startColor, particleCompleteCallback, callbackLastParticle: true);

    /// <summary>Launches a burst, scattered at each end within a radius; nothing while the system is full.</summary>
    public void AddParticles(
        Vector3 startPosition, int particleCount, float startPositionRange, float endPositionRange,
        Color startColor, Action? particleCompleteCallback, bool callbackLastParticle)
    {
        if (_particleInfos.Count >= System.Recipe.MaxParticles)
            return;

        var end = Vector3.Lerp(startPosition, Destination, 1 + _overrunDistanceRate);
        for (var left = particleCount; left > 0; left--)
        {
            _particleInfos.Add(new ParticleInfo(
                startPosition + startPositionRange * GameRandom.InsideUnitSphere,
                end + endPositionRange * GameRandom.InsideUnitSphere,
                GameRandom.Range(_minDuration, _maxDuration),
                startColor,
                left == 1 || !callbackLastParticle ? particleCompleteCallback : null)
            {
                rotation = RandomRotationMode ? GameRandom.Range(0f, 360f) : 0,
            });
        }
    }

    public void UpdateParticles()
    {
        if (_particleInfos.Count == 0)
            return;

        _buffer.Clear();
        foreach (ref var info in CollectionsMarshal.AsSpan(_particleInfos))
        {
            _buffer.Add(Advance(ref info));
            if (info.IsTimeOver)
                _deleteQueue.Enqueue(info);
        }

        _particleInfos.RemoveAll(static info => info.IsTimeOver);
        while (_deleteQueue.TryDequeue(out var arrived))
            arrived.OnParticleComplete?.Invoke();
        System.SetParticles(CollectionsMarshal.AsSpan(_buffer));
    }

    protected override void OnWake() => Object.With(_consumeTarget = new SceneObject("ConsumeTargetPosition"));

    protected override void OnFrame() => UpdateParticles();

    // The system moves the particle by its velocity later in this frame, and draws the trail along it.
    private Particle Advance(ref ParticleInfo info)
    {
        var particle = new Particle
        {
            Position = info.TweenPosition,
            Angles = new Vector3(0, 0, info.rotation),
            Size = _startSize,
            Color = info.startColor,
            Age = info.t,
            Lifetime = info.duration,
        };
        info.t += GameTime.Delta;
        particle.Velocity = GameTime.Delta > 0 ? (info.TweenPosition - particle.Position) / GameTime.Delta : Vector3.Zero;
        return particle;
    }
}
