namespace Quorvel.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const string Blinker = """
        {
          "parameters": { "Off": false },
          "clips": { "On": { "seconds": 0.5, "loop": true, "events": ["0.5 Note 7"], "keys": { "Lamp.x": "linear 0 10" } } },
          "states": {
            "On": {
              "behaviours": [{ "type": "NotingBehaviour", "label": "on" }],
              "transitions": [{ "to": "Off", "when": "Off" }]
            },
            "Off": {}
          }
        }
        """;

    private readonly TestEngine engine = new();
    private readonly Body body = new();
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = new Animator("Animators/Monster", "walker/clerk");
        new SceneObject("Monster").With(body, animator).With(new SceneObject("Lamp")).EnterScene();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_attack_lands_one_blow_and_ends_while_the_bounds_stay_the_same()
    {
        var atRest = body.Picture;
        animator.SetTrigger("Attack");
        engine.Run(0.5);
        Assert.NotSame(atRest, body.Picture);
        Assert.Equal(atRest?.Bounds, body.Picture?.Bounds);
        engine.Run(2);
        Assert.Equal(["hit", "end"], body.Notes);
        Assert.True(animator.IsInState("Idle"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_hit_breaks_off_an_attack_and_frees_the_monster_to_attack_again(int framesIntoAttack)
    {
        animator.SetTrigger("Attack");
        engine.Step(framesIntoAttack);
        animator.SetTrigger("Damaged");
        engine.Run(2);
        Assert.Equal(["end", "recovered"], body.Notes);
    }

    [Fact]
    public void The_dead_ignore_hits_until_deactivation_resets_state_and_parameters()
    {
        animator.SetBool("IsDead", true);
        engine.Step();
        animator.SetTrigger("Damaged");
        engine.Run(1);
        Assert.True(animator.IsInState("Death"));

        body.Object.SetActive(false);
        body.Object.SetActive(true);
        engine.Run(1);
        Assert.True(animator.IsInState("Idle"));
        Assert.Empty(body.Notes);
    }

    [Fact]
    public void A_looping_clip_keys_a_child_fires_in_every_loop_and_tells_its_behaviours_in_real_time()
    {
        animator.Controller = AnimatorController.Parse("Blinker", Blinker);
        animator.IsUnscaled = true;
        GameTime.Scale = 0;
        engine.Run(0.9);
        Assert.Equal(8, body.Object.Child("Lamp").Transform.LocalPosition.X, 0.01);

        animator.SetBool("Off", true);
        engine.Step();
        Assert.Equal(["enter on", "7", "7", "exit on"], body.Notes);
    }

    [Fact]
    public void An_event_may_take_the_controller_away()
    {
        body.Hit = () => (animator.Controller, body.Picture) = (null, null);
        animator.SetTrigger("Attack");
        engine.Run(2);
        Assert.Equal(["hit"], body.Notes);
        Assert.Null(body.Picture);
    }

    [Fact]
    public void A_frame_that_overhangs_its_bounds_is_drawn_whole_and_in_place()
    {
        var figure = Figure.Named("walker/clerk");
        var death = figure.Rig.Clips["Death"];
        var (bounds, painted) = (figure.DrawnBounds, figure.Pose(death, 1).Area);
        var list = new DrawList();
        list.Begin(new Vector2(1000));

        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        list.Add(figure.Frames(death)[^1], area, Matrix3x2.CreateTranslation(500, 500), Color.White);

        var drawn = list.Quads[0].Points.TopLeft;
        Assert.True(painted.Left < bounds.Left);
        Assert.Equal(500 + painted.Left, drawn.X, 2.5);
        Assert.Equal(500 - painted.Top, drawn.Y, 2.5);
    }

    private sealed class Body : Component, IPictureHolder
    {
        public List<string> Notes { get; } = [];
        public Picture? Picture { get; set; }
        public Action? Hit { get; set; }

        public void OnAttackHit()
        {
            Notes.Add("hit");
            Hit?.Invoke();
        }

        public void OnAttackEnd() => Notes.Add("end");

        public void OnHitReactionEnd() => Notes.Add("recovered");

        public void Note(int number) => Notes.Add($"{number}");
    }

    private sealed class NotingBehaviour : StateBehaviour
    {
        public string Label { get; set; } = "";

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
            animator.Require<Body>().Notes.Add($"enter {Label}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
            animator.Require<Body>().Notes.Add($"exit {Label}");
    }
}
