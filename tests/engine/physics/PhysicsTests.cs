/*
 * Checks ray casts, sphere casts and contact reports against a few simple colliders. The cast
 * tests query right after placing the objects, while contacts are found as the engine steps.
 */
namespace Quorvel.Engine.Tests;

public class PhysicsTests
{
    [Theory]
    [InlineData(0, 0, ~0, "capsule", 9)]
    [InlineData(0, 1.6f, ~0, "capsule", 9.2f)]
    [InlineData(0.9f, 1.9f, ~0, "box", 20)]
    [InlineData(0, 0, 1 << 3, "box", 20)]
    [InlineData(6, 0, ~0, null, 0)]
    public void A_ray_finds_the_nearest_surface_on_its_layers(float x, float y, int layers, string? name, float distance)
    {
        using var engine = new TestEngine();
        SceneObject.Create("box").At(0, 0, 20).OnLayer(3).With(new BoxCollider { Size = new Vector3(10, 10, 0) });
        // Scaling by 2 gives radius 1 and height 4, with the caps centred 1 above and below the
        // middle. A ray at y = 1.6 meets the cap at 10 - 0.8 = 9.2; one at (0.9, 1.9) passes its
        // rounded edge and reaches the box at 20.
        SceneObject.Create("capsule").At(0, 0, 10).Scaled(2).With(new CapsuleCollider { Radius = 0.5f, Height = 2 });

        Physics.CastRay(new Ray(new Vector3(x, y, 0), Vector3.UnitZ), out var hit, layers: layers);

        // A miss must leave the hit empty, with no collider and distance 0.
        Assert.Equal(name, hit.Collider?.Name);
        Assert.Equal(distance, hit.Distance, tolerance: 0.01f);
    }

    [Fact]
    public void A_sphere_cast_meets_what_the_bare_ray_passes_by()
    {
        using var engine = new TestEngine();
        SceneObject.Create("far").At(0, 0, 20).With(new BoxCollider());
        SceneObject.Create("beside").At(1.2f, 0, 10).With(new BoxCollider());

        var hits = Physics.CastSphere(new Ray(Vector3.Zero, Vector3.UnitZ), radius: 1);

        // The nearer box comes first although it was created second.
        Assert.Equal(["beside", "far"], hits.Select(hit => hit.Collider?.Name));
    }

    [Fact]
    public void A_contact_is_reported_once_each_time_it_begins()
    {
        using var engine = new TestEngine();
        var counter = SceneObject.Create("wall").With(new BoxCollider()).Add<ContactCounter>();
        var ball = SceneObject.Create("ball").With(new CapsuleCollider());

        // Contact begins at the first 0.9, goes on at 0.2, ends at 5 and begins again: two
        // reports, though each place is held for five frames.
        foreach (var z in new[] { 5, 0.9f, 0.2f, 5, 0.9f })
        {
            ball.At(0, 0, z);
            engine.Step(5);
        }

        Assert.Equal(2, counter.Contacts);
    }

    private sealed class ContactCounter : Component
    {
        public int Contacts { get; private set; }

        protected override void OnContact(Collider other) => Contacts++;
    }
}
