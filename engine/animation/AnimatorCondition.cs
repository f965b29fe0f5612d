/*
 * Turns a condition's text into a parameter index, a comparison and a number once, so that later
 * tests need no name lookup.
 */
namespace Quorvel.Engine;

/// <summary>A test of one parameter: "IsMove", "!IsMove", "ActionNum=2", "Speed&gt;0.5" or "Speed&lt;1".</summary>
internal readonly record struct AnimatorCondition(int Parameter, char Comparison, float Value)
{
    /// <summary>
    /// "IsMove" becomes above 0 and "!IsMove" equal to 0, so a negative value meets neither.
    /// </summary>
    public static AnimatorCondition Parse(string text, Func<string, int> indexOf) => text.AsSpan().IndexOfAny("=<>") switch
    {
        > 0 and var at => new(indexOf(text[..at]), text[at], float.Parse(text[(at + 1)..])),
        _ when text[0] == '!' => new(indexOf(text[1..]), '=', 0),
        _ => new(indexOf(text), '>', 0),
    };

    /// <summary>
    /// Values must follow the index order that indexOf gave Parse; equality is exact.
    /// </summary>
    public bool Holds(float[] values) => Comparison switch
    {
        '=' => values[Parameter] == Value,
        '<' => values[Parameter] < Value,
        _ => values[Parameter] > Value,
    };
}
