namespace Quorvel.Engine;

/// <summary>A call by name on the animated object, made when a clip passes a fraction of its length.</summary>
public sealed record AnimationEvent(float At, string Method, object? Argument)
{
    /// <summary>Reads "0.5 OnAttackHit" or "0 OnMuzzleEffect 1"; an argument is an int, a float, a bool or else text.</summary>
    public static AnimationEvent Parse(string text)
    {
        var words = text.Split(' ', 3);
        if (words.Length < 2 || !float.TryParse(words[0], out var at) || at is < 0 or > 1)
            throw new FormatException($"The event '{text}' must be a time from 0 to 1 and a method name.");

        object? argument = words switch
        {
            [_, _] => null,
            _ when int.TryParse(words[2], out var whole) => whole,
            _ when float.TryParse(words[2], out var number) => number,
            _ when bool.TryParse(words[2], out var flag) => flag,
            _ => words[2],
        };
        return new AnimationEvent(at, words[1], argument);
    }
}
