namespace Quorvel.Contract;

/// <summary>A call of a remote function.</summary>
/// <param name="Name">One of the <see cref="FunctionNames"/>.</param>
/// <param name="Body">A JSON object whose values are texts or null.</param>
/// <param name="LocalDay">The date on the player's clock, by which the back end keeps the player's calendar.</param>
/// <param name="Qualifier">The version asked for. One version of the functions serves every qualifier.</param>
public sealed record FunctionCall(string Name, string Body, DateOnly LocalDay, string? Qualifier = null)
{
    // The body of a link request holds a token.
    public override string ToString() => Name;
}
