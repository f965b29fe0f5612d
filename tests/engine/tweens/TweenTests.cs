/*
 * Checks tweens by their visible effect on one scene object: the position or scale of body after a
 * known stretch of engine time. MoveTo builds a linear move along X, so expected values can be
 * worked out as simple fractions of the way. The engine field is initialised before the
 * constructor creates body, and Dispose closes the engine after each test. Tweens are later
 * reached either through their target or through an id.
 */
namespace Quorvel.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Transform body;

    public TweenTests() => body = SceneObject.Create("Body").Transform;

    private float X => body.LocalPosition.X;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_ease_runs_from_its_start_to_its_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousand small steps catch a break inside a curve, which checking the two ends
            // alone would miss.
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f)) < 0.05f, $"{ease} at {step}");
        }
        Assert.Equal(0.75f, Ease.OutQuad.Apply(0.5f));
        Assert.Equal(0.125f, Ease.InOutQuad.Apply(0.25f));
    }

    [Fact]
    public void A_tween_waits_out_its_delay_goes_there_and_back_and_completes_once_on_time()
    {
        var completions = 0;
        MoveTo(10, 0.5f).Delayed(0.25f).Looped(2, LoopKind.Yoyo).OnComplete(() => completions++);

        // The move is changed to start at 2 during the delay, and the tween takes its start value
        // only when the delay ends. At 0.5 s it is halfway from 2 to 10, at 6; at 1 s it is
        // halfway back, at 6 again; at 1.25 s it is home at 2, and only then completes.
        engine.Run(0.2);
        body.LocalPosition = new Vector3(2, 0, 0);
        engine.Run(0.3);
        Assert.Equal(6, X, 0.01);
        engine.Run(0.5);
        Assert.Equal((6, 0), ((int)MathF.Round(X), completions));
        engine.Run(0.25);
        Assert.Equal((2, 1), (X, completions));
        Assert.Null(Tweens.Find(body));
    }

    [Fact]
    public void While_time_is_stopped_only_unscaled_tweens_run()
    {
        GameTime.Scale = 0;
        MoveTo(10, 0.1f);
        body.TweenScale(2, 0.1f).Unscaled();
        engine.Run(0.2);
        Assert.Equal((0, 2), (X, body.LocalScale.Y));
    }

    [Theory]
    [InlineData("kill", 5, false)]
    [InlineData("finish", 10, true)]
    [InlineData("rewind", 0, false)]
    [InlineData("restart", 2.5, false)]
    [InlineData("destroy", 5, false)]
    public void A_tween_stopped_halfway_leaves_the_right_value(string order, float expected, bool completes)
    {
        var hasCompleted = false;
        MoveTo(10, 1).WithId("move").OnComplete(() => hasCompleted = true);
        engine.Run(0.5);

        switch (order)
        {
            case "kill": Tweens.Kill(body); break;
            case "finish": Tweens.Finish("move"); break;
            case "rewind": Tweens.Rewind(body); break;
            case "restart": Tweens.Restart("move"); break;
            default: body.Object.DestroyNow(); break;
        }
        // The extra quarter second shows whether the tween still runs: a restarted one reaches
        // 2.5, while the others keep the value they were left with.
        engine.Run(0.25);

        Assert.Equal(expected, X, 0.01);
        Assert.Equal(completes, hasCompleted);
        Assert.Equal(order == "restart", Tweens.Find("move") is not null);
    }

    [Fact]
    public void A_looping_sequence_plays_its_steps_and_calls_in_order_even_when_finished_at_once()
    {
        List<float> seen = [];
        // One pass lasts 1.5 s. At 1.25 s the second move is halfway from 4 to 8; at 1.75 s the
        // next pass has begun again from 0 and stands at 2. Finishing then skips the remaining
        // time but not the call, which still sees X at 4.
        Tweens.Sequence(body).At(0, MoveTo(4, 0.5f)).At(0.5f, Tweens.After(0, () => seen.Add(X))).At(1, MoveTo(8, 0.5f))
            .Looped(2);

        engine.Run(1.25);
        Assert.Equal(6, X, 0.01);
        engine.Run(0.5);
        Assert.Equal(2, X, 0.01);
        Tweens.Finish(body);
        Assert.Equal([4, 4], seen);
        Assert.Equal(8, X);
    }

    [Fact]
    public void A_path_is_walked_at_even_speed_and_a_shake_ends_where_it_began()
    {
        // The path from the origin is 1 + 3 = 4 units long, so half the time covers 2 units: one
        // along X and one up. Equal time per section would leave Y at 0.
        body.TweenLocalPath([new(1, 0, 0), new(1, 3, 0)], 1, PathType.Linear).Eased(Ease.Linear);
        engine.Run(0.5);
        Assert.Equal(1, body.LocalPosition.Y, 0.01);
        engine.Run(0.5);

        body.Shake(0.5f, 2);
        engine.Step(5);
        Assert.NotEqual(new Vector3(1, 3, 0), body.LocalPosition);
        Tweens.Finish(body);
        Assert.Equal(new Vector3(1, 3, 0), body.LocalPosition);
    }

    [Fact]
    public void Placed_tweens_wait_for_their_id_and_a_copy_plays_its_own()
    {
        body.Object.Add(new TweenPlayer(AnimatedProperty.Scale, 3, 0.5f) { Id = "pop", From = 2 });
        var copy = body.Object.Copy().Transform;
        engine.Run(1);
        Assert.Equal(1, body.LocalScale.X);

        // The second play proves that From is applied anew, although the scale stands at 3 by
        // then. It is set by Restart itself, before a frame runs, on the original and the copy,
        // which share the id.
        for (var play = 0; play < 2; play++)
        {
            Tweens.Restart("pop");
            Assert.Equal((2, 2), (body.LocalScale.X, copy.LocalScale.X));
            engine.Run(1);
            Assert.Equal((3, 3), (body.LocalScale.X, copy.LocalScale.X));
        }
    }

    private Tween MoveTo(float x, float seconds) => body.TweenLocalPosition(new Vector3(x, 0, 0), seconds).Eased(Ease.Linear);
}
