/*
 * Drives an Animator frame by frame on a bare engine and checks its states, clip events and drawn
 * poses. The Body beside it on the object receives the picture and the event calls, and writes
 * each call into Notes, whose exact order most tests compare. Time moves only when a test steps
 * the engine, so moments can be worked out from frame counts. Disposing the engine also verifies
 * the log.
 */
namespace Quorvel.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The event's 0.5 is a fraction of the clip, so Note is called 0.25 seconds into each
    /// half-second loop with the number 7. Meanwhile the child Lamp slides from 0 to 10, until the
    /// parameter Off leads out of the state.
    /// </summary>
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
        // The Body must share the animator's object to get its event calls, and Lamp must be a
        // child for Blinker's keys to find it.
        new SceneObject("Monster").With(body, animator).With(new SceneObject("Lamp")).EnterScene();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_attack_lands_one_blow_and_ends_while_the_bounds_stay_the_same()
    {
        var atRest = body.Picture?.Bounds;
        animator.SetTrigger("Attack");
        engine.Run(0.5);
        Assert.Equal("Attack", body.Frame?.Clip?.Name);
        Assert.Equal(atRest, body.Picture?.Bounds);
        engine.Run(2);
        Assert.Equal(["hit", "end"], body.Notes);
        Assert.True(animator.IsInState("Idle"));
    }

    // Each frame poses the figure at its own moment, however fast the display, while events stay where the clip puts them.
    [Fact]
    public void An_attack_moves_at_the_display_rate_and_fires_its_events_at_the_same_game_times()
    {
        var attack = Figure.Named("walker/clerk").Rig.Clips["Attack"];
        // An event's At is a fraction of the clip, so it is multiplied by the length to give
        // seconds.
        var hitAt = attack.Events.Single(called => called.Method == "OnAttackHit").At * attack.Seconds;
        var list = new DrawList();
        foreach (var rate in new[] { 30, 60, 144 })
        {
            var (watched, animated) = (new Body(), new Animator("Animators/Monster", "walker/clerk"));
            var monster = new SceneObject($"Monster at {rate}").With(watched, animated).EnterScene();
            animated.SetTrigger("Attack");
            var (start, places, notes) = (GameTime.Now, new HashSet<Vector2>(), new List<(string, double)>());
            while (GameTime.Now - start < attack.Seconds + 0.5)
            {
                engine.Step(1, 1.0 / rate);
                // Copies only the notes new in this frame, each with the time at the frame's end,
                // so an event shows up slightly after its exact moment.
                for (var i = notes.Count; i < watched.Notes.Count; i++)
                    notes.Add((watched.Notes[i], GameTime.Now - start));
                // Frames before the attack takes hold or after it ends would add poses of another
                // clip.
                if (watched.Frame?.Clip != attack)
                    continue;
                list.Begin(new Vector2(1000));
                list.Add(watched.Picture!, new Rect(0, 0, 100, 100), Matrix3x2.Identity, Color.White);
                // One corner of the last quad stands for the pose, and the set counts how many
                // different places it took.
                places.Add(list.Quads[^1].Points.TopLeft);
            }

            // For a one-second clip at 144 frames a second this asks for more than 115 poses,
            // which a figure posed only sixty times a second could not reach.
            Assert.True(places.Count > 0.8 * attack.Seconds * rate, $"{places.Count} poses at {rate} frames a second");
            Assert.Equal(["hit", "end"], notes.Select(note => note.Item1));
            // The blow may be seen up to two frames late: 0.068 seconds at a rate of 30, but only
            // 0.015 at 144.
            Assert.InRange(notes[0].Item2, hitAt, hitAt + 2.0 / rate + 0.001);
            monster.Destroy();
        }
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
        // This frame carries the monster into Death, so that the hit finds it already dead.
        engine.Step();
        animator.SetTrigger("Damaged");
        engine.Run(1);
        Assert.True(animator.IsInState("Death"));

        // Had IsDead outlived the deactivation, the animator would go back to Death instead of
        // resting in Idle.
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
        // Game time stands still, so only the unscaled clock can move the clip.
        GameTime.Scale = 0;
        engine.Run(0.9);
        // 0.9 seconds is 0.4 into the second loop, and 0.4 / 0.5 of the way from 0 to 10 is 8.
        Assert.Equal(8, body.Object.Child("Lamp").Transform.LocalPosition.X, 0.01);

        animator.SetBool("Off", true);
        engine.Step();
        // The two sevens fell at 0.25 and 0.75 seconds, and the extra frame is too early for a
        // third.
        Assert.Equal(["enter on", "7", "7", "exit on"], body.Notes);
    }

    [Fact]
    public void An_event_may_take_the_controller_away()
    {
        // Runs inside the event call, while the animator is still at work on that frame.
        // Afterwards it must neither fire the attack's end nor put a picture back.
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

        // The figure's y runs down and the canvas's runs up. Bounds from -80 at the top to 20 at
        // the bottom become a rectangle from -20 to 80.
        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        list.Add(figure.NewFrame(death, 1).Picture, area, Matrix3x2.CreateTranslation(500, 500), Color.White);

        var drawn = list.Quads.ToArray().Select(quad => quad.Points.Extent())
            .Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
        // Without an overhang on the left the checks below would prove nothing.
        Assert.True(painted.Left < bounds.Left);
        // The quads may begin up to ten units outside the paint but not inside it, which would cut
        // the figure off. The next line asks the same at the top.
        Assert.InRange(500 + painted.Left - drawn.X, 0, 10);
        Assert.InRange(drawn.Y + drawn.Height - (500 - painted.Top), 0, 10);
    }

    private sealed class Body : Component, IPictureHolder
    {
        public List<string> Notes { get; } = [];
        public Picture? Picture { get; set; }
        public FigureFrame? Frame => Picture?.Frame;
        public Action? Hit { get; set; }

        public void OnAttackHit()
        {
            // Noted before Hit runs, so the blow is on record even when the callback takes the
            // controller away.
            Notes.Add("hit");
            Hit?.Invoke();
        }

        public void OnAttackEnd() => Notes.Add("end");

        public void OnHitReactionEnd() => Notes.Add("recovered");

        public void Note(int number) => Notes.Add($"{number}");
    }

    /// <summary>
    /// Blinker names this type and fills its Label, so state changes land in the same Notes as the
    /// clip's events and their order can be compared.
    /// </summary>
    private sealed class NotingBehaviour : StateBehaviour
    {
        public string Label { get; set; } = "";

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
            animator.Require<Body>().Notes.Add($"enter {Label}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
            animator.Require<Body>().Notes.Add($"exit {Label}");
    }
}
