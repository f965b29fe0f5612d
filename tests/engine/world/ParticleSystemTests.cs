/*
 * Checks how a particle system counts, places and ages its particles over engine time. Start
 * builds an effect from a recipe, which is set before the component joins the object; a test then
 * advances the engine or emits by hand and reads the live particles.
 */
namespace Quorvel.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_play_waits_bursts_streams_and_ends_with_its_last_particle()
    {
        var system = Start(new ParticleRecipe { Delay = 0.5f, Burst = 5, Rate = 10, Duration = 1, Lifetime = 2 });

        // At 0.55 s the burst of 5 is out and the stream has not delivered yet. At 2.05 s the
        // stream has added its 10. The last particle is born by 1.5 s and lives 2 s, so at 3.55 s
        // the play is over.
        engine.Run(0.4);
        Assert.Equal(0, system.Particles.Length);
        engine.Run(0.15);
        Assert.Equal(5, system.Particles.Length);
        engine.Run(1.5);
        Assert.Equal(15, system.Particles.Length);
        engine.Run(1.5);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_reused_effect_starts_afresh_where_it_was_put_and_leaves_the_games_random_numbers_alone()
    {
        var system = Start(new ParticleRecipe { Burst = 3, IsInWorldSpace = true });
        engine.Step();

        system.Object.SetActive(false);
        system.Object.SetActive(true);
        // The object is moved after its activation but before a frame, and the burst must use the
        // new place. The later move to 9 must not drag particles that live in world space.
        system.Object.At(7, 0, 0);
        engine.Step();
        system.Object.At(9, 0, 0);
        engine.Step();

        Assert.Equal([7f, 7f, 7f], system.Particles.ToArray().Select(particle => particle.Position.X));
        Assert.Equal(new Random(0).NextSingle(), GameRandom.Value);
    }

    [Fact]
    public void Emitting_by_hand_overrides_only_what_is_given_and_stops_at_the_maximum()
    {
        var system = Start(new ParticleRecipe { Size = 3, MaxParticles = 4 });
        system.Object.At(1, 0, 0).Scaled(2);

        // The given position is not shifted or doubled with the object. The size is left out, so
        // the recipe's 3 applies; the second call asks for 9 but finds room for 3.
        system.Emit(1, new EmitParameters { Position = new Vector3(5, 4, 0) });
        Assert.Equal(new Vector3(5, 4, 0), system.Bounds.Center);
        system.Emit(9, new EmitParameters { Size = 2 });

        Assert.Equal([3f, 2f, 2f, 2f], system.Particles.ToArray().Select(particle => particle.Size));
    }

    [Fact]
    public void Weather_starts_full_and_stops_with_game_time()
    {
        var system = Start(new ParticleRecipe { Rate = 10, Lifetime = 5, Loops = true, StartsFull = true });
        // Rate times lifetime gives about 50 particles, present before a frame has run.
        Assert.InRange(system.Particles.Length, 48, 51);
        system.Stop();
        var age = system.Particles[^1].Age;

        GameTime.Scale = 0;
        engine.Run(1);

        Assert.Equal(age, system.Particles[^1].Age);
    }

    private static ParticleSystem Start(ParticleRecipe recipe) =>
        SceneObject.Create("Effect").Add(new ParticleSystem { Recipe = recipe });
}
