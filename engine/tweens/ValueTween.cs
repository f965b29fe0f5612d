namespace Quorvel.Engine;

/// <summary>A tween of up to four numbers from a start to an end.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4? _start;
    private Vector4 _end;
    private bool _isRelative;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds)
        : base(target, seconds)
    {
        _get = get;
        _set = set;
        _end = end;
    }

    /// <summary>Starts from this value, which is set at once, instead of from the current one.</summary>
    public ValueTween From(TweenValue start)
    {
        _start = start.Numbers;
        _set(start.Numbers);
        return this;
    }

    /// <summary>Takes the end value as an amount to add to the start.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        _start ??= _get();
        if (_isRelative)
            _end += _start.Value;
    }

    private protected override void Apply(float amount, long loop) => _set(Vector4.Lerp(_start ?? _end, _end, amount));
}
