namespace Quorvel.Engine;

/// <summary>One animator's run through one controller. A reset throws it away.</summary>
internal sealed class AnimatorPlayback(Animator animator, AnimatorController controller)
{
    private readonly float[] _values = Array.ConvertAll(controller.Parameters, parameter => parameter.Default);
    private readonly Dictionary<AnimatorState, StateBinding> _bindings = [];
    private AnimatorState _state = controller.Entry;
    private StateBinding? _binding;
    private double _time;
    private long _eventsFired;

    // Counts the states entered, to notice when an event or a behaviour has moved on to another.
    private int _visit;

    public Animator Animator => animator;

    public AnimatorStateInfo Info => new(_state.Name, (float)_time, _state.Seconds, _state.Loops);

    private StateBinding Binding
    {
        get
        {
            if (_binding is null && !_bindings.TryGetValue(_state, out _binding))
                _bindings[_state] = _binding = new StateBinding(animator.Object, _state, controller.Figure);
            return _binding;
        }
    }

    public float this[string parameter]
    {
        get => controller.IndexOf(parameter) is >= 0 and var index ? _values[index] : 0;
        set
        {
            if (controller.IndexOf(parameter) is >= 0 and var index)
                _values[index] = value;
        }
    }

    public void Step(float seconds)
    {
        if (_visit == 0)
            Enter(_state);
        TakeTransition();

        var visit = _visit;
        var speed = _state.Speed * (_state.SpeedParameter < 0 ? 1 : _values[_state.SpeedParameter]);
        _time += MathF.Max(seconds * speed, 0) / _state.Seconds;
        FireEvents(visit);
        foreach (var behaviour in Binding.Behaviours)
        {
            if (IsStill(visit))
                behaviour.OnStateUpdate(animator, Info);
        }
        if (IsStill(visit) && _time >= 1 && _state.Next is { } next)
        {
            Show();
            Enter(controller.FindState(next) ?? _state);
        }
        Show();
    }

    public void Enter(AnimatorState state)
    {
        var visit = ++_visit;
        foreach (var behaviour in visit > 1 ? Binding.Behaviours : [])
        {
            if (IsStill(visit))
                behaviour.OnStateExit(animator, Info);
        }
        if (!IsStill(visit))
            return;

        (_state, _binding, _time, _eventsFired) = (state, null, 0, 0);
        foreach (var behaviour in Binding.Behaviours)
        {
            if (IsStill(visit))
                behaviour.OnStateEnter(animator, Info);
        }
    }

    public void Show()
    {
        if (animator.IsPlaying(this))
            Binding.Show((float)(_state.Loops ? _time % 1 : Math.Min(_time, 1)));
    }

    private bool IsStill(int visit) => visit == _visit && animator.IsPlaying(this);

    private void TakeTransition()
    {
        foreach (var transition in _state.Transitions)
        {
            if (!transition.IsOpen(_values, (float)_time))
                continue;

            foreach (var condition in transition.Conditions)
            {
                if (controller.Parameters[condition.Parameter].IsTrigger)
                    _values[condition.Parameter] = 0;
            }
            Enter(controller.FindState(transition.To) ?? _state);
            return;
        }
    }

    private void FireEvents(int visit)
    {
        var events = _state.Events;
        while (events.Length > 0 && IsStill(visit))
        {
            var (loop, index) = Math.DivRem(_eventsFired, events.Length);
            if (loop + events[index].At > _time || (loop > 0 && !_state.Loops))
                return;
            _eventsFired++;
            NamedCall.Send(animator.Object, events[index].Method, events[index].Argument);
        }
    }
}
