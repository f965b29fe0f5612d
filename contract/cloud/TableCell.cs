using System.Globalization;

namespace Quorvel.Contract;

/// <summary>A cell of a table row. Exactly one of its three members is set.</summary>
/// <param name="S">A text.</param>
/// <param name="N">A number, written as invariant text.</param>
/// <param name="BOOL">A flag.</param>
public sealed record TableCell(string? S = null, string? N = null, bool? BOOL = null)
{
    public static implicit operator TableCell(string text) => new(S: text);

    public static implicit operator TableCell(long number) => new(N: number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator TableCell(double number) => new(N: number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator TableCell(bool flag) => new(BOOL: flag);
}
