/*
 * Lays out a row of offsets in the constructor, and plays it by blending neighbouring ones and
 * adding the result to the value that Begin read. Because each Apply starts from that stored
 * value, offsets do not pile up.
 */
namespace Quorvel.Engine;

/// <summary>Throws a value from side to side, ever less, and leaves it where it was.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly Component shaken;
    private readonly AnimatedProperty property;
    private readonly Vector4[] offsets;
    private Vector4 rest;

    public ShakeTween(Component target, AnimatedProperty property, float seconds, float strength, int vibrato, float randomness)
        : base(target, seconds)
    {
        shaken = target;
        this.property = property;
        var swings = Math.Max((int)(vibrato * seconds), 2);
        // The first and last entries stay zero. A vibrato of 10 over 0.5 s gives 5 swings and 7
        // entries.
        offsets = new Vector4[swings + 2];
        var degrees = GameRandom.Range(0f, 360f);
        for (var i = 0; i < swings; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // With 5 swings the strength falls from 5/5 through 4/5 to 1/5.
            offsets[i + 1] = new Vector4(cos, sin, 0, 0) * strength * (swings - i) / swings;
            degrees += 180 + GameRandom.Range(-randomness, randomness);
        }
        Eased(Ease.Linear);
    }

    private protected override void Begin() => rest = property.Get(shaken).Numbers;

    private protected override void Apply(float amount, long loop)
    {
        var place = Math.Clamp(amount, 0, 1) * (offsets.Length - 1);
        // At amount 1 the cap keeps index + 1 in range and makes the blend 1, which lands on the
        // closing zero.
        var index = Math.Min((int)place, offsets.Length - 2);
        property.Set(shaken, new TweenValue(rest + Vector4.Lerp(offsets[index], offsets[index + 1], place - index)));
    }
}
