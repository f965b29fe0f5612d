namespace Quorvel.Engine;

/// <summary>Emits and moves small pictures by a <see cref="ParticleRecipe"/>. Disabling it clears them.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float HeadStartStep = 1 / 20f;

    // Apart from the game's random source, so that changing an effect never changes how a seeded run plays out.
    private static Random random = new(0);

    [NotCopied] private Particle[] particles = [];
    [NotCopied] private int count;
    [NotCopied] private bool isEmitting;
    [NotCopied] private bool hasBurst;
    [NotCopied] private float time;
    [NotCopied] private float owed;

    static ParticleSystem() => ProcessState.OnReset(() => random = new Random(0));

    public ParticleRecipe Recipe { get; set; } = new();

    /// <summary>The colour that particles are born with.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsPlaying => isEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Emits from the beginning of the recipe; living particles stay.</summary>
    public void Play(bool withChildren = false)
    {
        (isEmitting, hasBurst, time, owed) = (true, false, -Recipe.Delay, 0);
        for (var left = Recipe.StartsFull && count == 0 ? Recipe.Lifetime.Max : 0; left > 0; left -= HeadStartStep)
            Advance(HeadStartStep);
        if (withChildren)
            ForEachBelow(Object, static system => system.Play());
    }

    /// <summary>Ends the emitting; living particles live out their time.</summary>
    public void Stop(bool withChildren = false)
    {
        isEmitting = false;
        if (withChildren)
            ForEachBelow(Object, static system => system.Stop());
    }

    public void Clear() => count = 0;

    /// <summary>Emits particles at once, as far as the recipe's maximum allows.</summary>
    public void Emit(int amount, in EmitParameters parameters = default)
    {
        amount = Math.Min(amount, Recipe.MaxParticles - count);
        Reserve(count + amount);
        for (var i = 0; i < amount; i++)
            particles[count++] = Spawn(parameters);
    }

    /// <summary>Replaces all particles, for an effect that moves them itself.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacement)
    {
        Reserve(replacement.Length);
        replacement.CopyTo(particles);
        count = replacement.Length;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    // Late, so that an effect taken from a pool has been put in place before its first particles are born.
    protected override void OnLateFrame() => Advance(GameTime.Delta);

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private static void ForEachBelow(SceneObject parent, Action<ParticleSystem> act)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<ParticleSystem>() is { } system)
                act(system);
            ForEachBelow(parent.Children[i], act);
        }
    }

    private static float Pick(Interval interval) => interval.Pick(random);

    private void Reserve(int capacity)
    {
        if (capacity > particles.Length)
            Array.Resize(ref particles, Math.Max(capacity, particles.Length * 2));
    }

    private void Advance(float seconds)
    {
        var (fall, kept) = (Vector3.UnitY * Recipe.Gravity * seconds, MathF.Exp(-Recipe.Drag * seconds));
        var living = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angles.Z += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }

        count = living;
        if (isEmitting)
            EmitDue(seconds);
    }

    private void EmitDue(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;

        owed += Recipe.Rate * seconds + (hasBurst ? 0 : Recipe.Burst);
        hasBurst = true;
        Emit((int)owed);
        owed %= 1;

        if (time >= Recipe.Duration)
            (isEmitting, hasBurst, time) = (Recipe.Loops, false, time - Recipe.Duration);
    }

    private Particle Spawn(in EmitParameters parameters)
    {
        var position = Recipe.Area * new Vector3(Pick((-1, 1)), Pick((-1, 1)), Pick((-1, 1)));
        var stray = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Pick((-Recipe.Spread, Recipe.Spread))));
        var velocity = Vector3.Transform(Recipe.Direction.Normalized(), stray) * Pick(Recipe.Speed);
        var center = parameters.Position is { } given ? Transform.ToLocal(given) : Vector3.Zero;
        return new Particle
        {
            Position = Recipe.IsInWorldSpace ? Transform.ToWorld(center + position) : center + position,
            Velocity = Recipe.IsInWorldSpace ? Vector3.Transform(velocity, Transform.Rotation) : velocity,
            Angles = parameters.Angles ?? new Vector3(0, 0, Pick(Recipe.Rotation)),
            Spin = Pick(Recipe.Spin),
            Size = parameters.Size ?? Pick(Recipe.Size),
            Color = StartColor,
            Lifetime = Pick(Recipe.Lifetime),
            Variant = random.NextSingle(),
        };
    }
}
