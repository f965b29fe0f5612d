/*
 * Checks the scene tree by its effects: placement after reparenting, angles turned into a rotation
 * and back, the rewiring of a copy's references, and what searches can see. The Wired component
 * serves the last two, since it holds references to other components, a handler bound to one of
 * them and a count of the calls it received.
 */
namespace Quorvel.Engine.Tests;

public class HierarchyTests
{
    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_placement()
    {
        var parent = new SceneObject("parent").At(10, 0, 0).Scaled(2);
        parent.Transform.LocalAngles = new Vector3(0, 90, 0);
        var staying = new SceneObject("staying").At(0, 0, 1);
        var moving = new SceneObject("moving").At(0, 0, 1);

        staying.SetParent(parent);
        moving.SetParent(parent, keepWorld: false);

        // The parent's scale, turn and offset would move this object, so keeping its world
        // placement means that its local values were recomputed on joining.
        AssertNear(new Vector3(0, 0, 1), staying.Transform.Position);
        AssertNear(Vector3.One, staying.Transform.WorldScale);
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about Y to (2, 0, 0)
        // and shifted by 10 to give 12.
        AssertNear(new Vector3(12, 0, 0), moving.Transform.Position);

        parent.Transform.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(2, 0, 0), moving.Transform.Position);
    }

    /// <summary>
    /// At an X of 90 the turns about Y and Z share one axis, so many pairs describe the same
    /// rotation; the second case expects all of it in Y. Angles are compared as numbers, so 300
    /// must not return as -60.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 300)]
    [InlineData(90, 40, 0)]
    public void Angles_survive_the_trip_through_a_rotation(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Quaternion.FromAngles(new Vector3(x, y, z)).ToAngles()) < 0.1f);

    [Fact]
    public void A_copy_points_its_inner_references_and_handlers_at_itself()
    {
        using var engine = new TestEngine();
        var outside = SceneObject.Create("outside").Add<Wired>();
        var original = new SceneObject("original").With(new SceneObject("inner").With(new Wired()).Capture(out Wired inner));
        // The list mixes a component inside the copied subtree with one outside it, and the
        // handler is bound to the inner one.
        original.With(new Wired { Friends = [inner, outside], Pressed = inner.Count }).EnterScene();

        var copy = original.Copy();
        var copiedInner = copy.Child<Wired>("inner");
        copy.Require<Wired>().Pressed?.Invoke();

        Assert.Equal("original(Clone)", copy.Name);
        Assert.Equal([copiedInner, outside], copy.Require<Wired>().Friends);
        Assert.Equal([inner, outside], original.Require<Wired>().Friends);
        // The copy's handler was invoked, so only the copied inner component counts a press.
        Assert.Equal((0, 1), (inner.Presses, copiedInner.Presses));
    }

    [Fact]
    public void Scene_searches_skip_inactive_objects_but_a_path_from_a_parent_does_not()
    {
        using var engine = new TestEngine();
        var root = SceneObject.Create("root").With(
            new SceneObject("twin").Inactive().With(new SceneObject("leaf").With(new Wired())),
            new SceneObject("twin").Capture(out var second));

        Assert.Same(second, Scenes.Find("twin"));
        Assert.Null(Scenes.Find<Wired>());
        // The path passes through the inactive first twin, the only one with a leaf.
        Assert.Same(root.Child<Wired>("twin/leaf"), Scenes.Find<Wired>(includeInactive: true));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    private sealed class Wired : Component
    {
        public List<Wired> Friends { get; init; } = [];

        public Action? Pressed { get; init; }

        public int Presses { get; private set; }

        public void Count() => Presses++;
    }
}
