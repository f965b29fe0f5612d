namespace Quorvel.Engine;

/// <summary>Throws a value from side to side, ever less, and leaves it where it was.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly Component _target;
    private readonly AnimatedProperty _property;
    private readonly Vector4[] _offsets;
    private Vector4 _rest;

    public ShakeTween(Component target, AnimatedProperty property, float seconds, float strength, int vibrato, float randomness)
        : base(target, seconds)
    {
        _target = target;
        _property = property;
        var swings = Math.Max((int)(vibrato * seconds), 2);
        _offsets = new Vector4[swings + 2];
        var degrees = GameRandom.Range(0f, 360f);
        for (var i = 0; i < swings; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            _offsets[i + 1] = new Vector4(cos, sin, 0, 0) * strength * (swings - i) / swings;
            degrees += 180 + GameRandom.Range(-randomness, randomness);
        }
        Eased(Ease.Linear);
    }

    private protected override void Begin() => _rest = _property.Get(_target).Numbers;

    private protected override void Apply(float amount, long loop)
    {
        var place = Math.Clamp(amount, 0, 1) * (_offsets.Length - 1);
        var index = Math.Min((int)place, _offsets.Length - 2);
        _property.Set(_target, new TweenValue(_rest + Vector4.Lerp(_offsets[index], _offsets[index + 1], place - index)));
    }
}
