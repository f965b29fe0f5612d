/*
 * Moves one state machine on by a frame at a time: Step enters the entry state if nothing was
 * entered yet, takes at most one open transition, advances the time, fires the events now due,
 * updates the behaviours, follows Next at the clip's end and writes the pose. Events and
 * behaviours may call Enter or replace this playback midway, so the code around them holds a visit
 * number and stops once IsStill denies it.
 */
namespace Quorvel.Engine;

/// <summary>One animator's run through one controller. A reset throws it away.</summary>
internal sealed class AnimatorPlayback(Animator animator, AnimatorController controller)
{
    private readonly float[] values = Array.ConvertAll(controller.Parameters, parameter => parameter.Default);
    private readonly Dictionary<AnimatorState, StateBinding> bindings = [];
    private AnimatorState state = controller.Entry;
    private StateBinding? binding;
    /// <summary>
    /// Counted in plays of the clip, not in seconds: 2.25 is a quarter into the third play.
    /// </summary>
    private double time;
    private long eventsFired;

    // Counts the states entered, to notice when an event or a behaviour has moved on to another.
    private int statesEntered;

    public AnimatorStateInfo Info => new(state.Name, (float)time, state.Seconds, state.Loops);

    /// <summary>
    /// Built when a state is first used and then kept, so a state entered again finds the same
    /// behaviour instances.
    /// </summary>
    private StateBinding Binding
    {
        get
        {
            if (binding is null && !bindings.TryGetValue(state, out binding))
                bindings[state] = binding = new StateBinding(
                    animator.Object, state, state.PosesFigure && controller.Figure is { } figure ? animator.FrameOf(figure) : null);
            return binding;
        }
    }

    public float this[string parameter]
    {
        get => controller.IndexOf(parameter) is >= 0 and var index ? values[index] : 0;
        set
        {
            if (controller.IndexOf(parameter) is >= 0 and var index)
                values[index] = value;
        }
    }

    public void Step(float seconds)
    {
        if (statesEntered == 0)
            Enter(state);

        // A new state always shows its first frame, however fast it plays: that is where a muzzle flashes.
        if (TakeTransition())
            seconds = 0;

        var visit = statesEntered;
        var speed = state.Speed * (state.SpeedParameter < 0 ? 1 : values[state.SpeedParameter]);
        // A negative speed holds the time still. Half a second at speed 2 in a 4-second clip adds
        // 0.25.
        time += MathF.Max(seconds * speed, 0) / state.Seconds;
        FireEvents(visit);
        foreach (var behaviour in Binding.Behaviours)
        {
            if (IsStill(visit))
                behaviour.OnStateUpdate(animator, Info);
        }
        if (IsStill(visit) && time >= 1 && state.Next is { } next)
        {
            // Writes the clip's last frame now, because Enter sets the time back to 0.
            Show();
            Enter(controller.FindState(next) ?? state);
        }
        Show();
    }

    public void Enter(AnimatorState next)
    {
        // Raised before the exit calls, so that an Enter made inside one of them wins and this one
        // gives up.
        var visit = ++statesEntered;
        foreach (var behaviour in visit > 1 ? Binding.Behaviours : [])
        {
            if (IsStill(visit))
                behaviour.OnStateExit(animator, Info);
        }
        if (!IsStill(visit))
            return;

        (state, binding, time, eventsFired) = (next, null, 0, 0);
        foreach (var behaviour in Binding.Behaviours)
        {
            if (IsStill(visit))
                behaviour.OnStateEnter(animator, Info);
        }
    }

    public void Show()
    {
        if (animator.IsPlaying(this))
            Binding.Show((float)(state.Loops ? time % 1 : Math.Min(time, 1)));
    }

    private bool IsStill(int visit) => visit == statesEntered && animator.IsPlaying(this);

    private bool TakeTransition()
    {
        foreach (var transition in state.Transitions)
        {
            if (!transition.IsOpen(values, (float)time))
                continue;

            foreach (var condition in transition.Conditions)
            {
                if (controller.Parameters[condition.Parameter].IsTrigger)
                    values[condition.Parameter] = 0;
            }
            Enter(controller.FindState(transition.To) ?? state);
            return true;
        }
        return false;
    }

    private void FireEvents(int visit)
    {
        var events = state.Events;
        while (events.Length > 0 && IsStill(visit))
        {
            // The count runs on across loops: with two events, a count of 5 means the second event
            // of loop 2, due at time 2 + At. A long step sends all that it passed.
            var (loop, index) = Math.DivRem(eventsFired, events.Length);
            if (loop + events[index].At > time || (loop > 0 && !state.Loops))
                return;
            // Counted before the call, since the method may enter another state, which restarts
            // the count at 0.
            eventsFired++;
            NamedCall.Send(animator.Object, events[index].Method, events[index].Argument);
        }
    }
}
