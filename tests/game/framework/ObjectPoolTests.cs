/*
 * Tests the object pools by popping and returning a template that this class supplies itself. Pop
 * takes an object out, and Dispose on the returned dispatcher gives it back, at once or after a
 * delay in seconds. The tests check growth, the order of reuse, and what becomes of objects that
 * are destroyed or outlast their scene.
 */
namespace Quorvel.Game.Tests.Framework;

public sealed class ObjectPoolTests : IDisposable
{
    private const string Spark = "Tests/Spark";

    /// <summary>
    /// This assembly is named as content so that the template and scene declared below can be
    /// found.
    /// </summary>
    private readonly TestGame game = new(new EngineOptions { Content = [typeof(ObjectPoolTests).Assembly] });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pool_grows_when_dry_and_hands_out_what_came_back_last()
    {
        var (first, _, _) = (Pop(), Pop(), Pop());
        // Three pops leave a count of 4, so a dry pool makes more than the one object asked for.
        Assert.Equal(4, VTObjectPoolManager.GetPooledObjectCount(Spark));

        first.Dispose(2);
        game.Run(1.9);
        Assert.True(first.Object.IsActive);
        game.Run(0.2);
        Assert.False(first.Object.IsActive);
        Assert.Same(first, Pop());
    }

    [Fact]
    public void An_object_returned_early_or_twice_is_not_taken_from_its_next_user()
    {
        var spark = Pop();
        // The early return must cancel this delayed one, and the second return must do nothing.
        // Otherwise the pool would hold the object twice, or take it back from its new user after
        // a second.
        spark.Dispose(1);
        spark.Dispose();
        spark.Dispose();

        Assert.Same(spark, Pop());
        Assert.NotSame(spark, Pop());
        game.Run(2);
        Assert.True(spark.Object.IsActive);
    }

    [Fact]
    public void Objects_destroyed_with_their_parent_are_neither_counted_nor_handed_out()
    {
        var monster = SceneObject.Create("Monster");
        var (idle, inUse) = (Pop(), Pop());
        // One object dies while idle in the pool and one while in use, so the next pop must pass
        // over the dead idle one.
        monster.With(idle.Object, inUse.Object);
        idle.Dispose();

        monster.DestroyNow();

        Assert.True(Pop().IsAlive());
        Assert.Equal((2, 1), (VTObjectPoolManager.GetPooledObjectCount(Spark), VTObjectPoolManager.GetPoppedObjectCount(Spark)));
    }

    [Fact]
    public void Pools_end_with_their_scene()
    {
        game.LoadScene("Tests/Empty");
        var pool = VTObjectPoolManager.CreateObjectPool(3, Spark);
        // An existing pool is returned whatever size is asked for.
        Assert.Same(pool, VTObjectPoolManager.CreateObjectPool(9, Spark));
        var kept = Pop();
        // Keeping the object across scenes does not save it from the end of its pool.
        kept.Object.KeepAcrossScenes();

        game.LoadScene("Tests/Empty");

        Assert.False(kept.IsAlive());
        Assert.NotSame(pool, VTObjectPoolManager.CreateObjectPool(3, Spark));
    }

    [Fact]
    public void A_missing_template_gives_nothing()
    {
        game.AllowErrors("Tests/Absent is null.");
        Assert.Null(VTObjectPoolManager.PopObject("Tests/Absent"));
    }

    [Template(Spark)]
    [Scene("Tests/Empty")]
    private static SceneObject Empty() => new("Empty");

    private static VTObjectPoolDispatcher Pop() => VTObjectPoolManager.PopObject(Spark)!;
}
