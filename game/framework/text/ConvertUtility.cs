using System.Globalization;

namespace Ventaro.Utility;

/// <summary>Tolerant conversions from text: what does not parse gives 0, never an error.</summary>
public static class ConvertUtility
{
    private const NumberStyles Real = NumberStyles.Float | NumberStyles.AllowThousands;
    private const NumberStyles Whole = NumberStyles.Integer | NumberStyles.AllowThousands;

    public static double ToDouble(string? text) => ParseOrZero<double>(text, Real);

    public static float ToFloat(string? text) => ParseOrZero<float>(text, Real);

    public static int ToInt(string? text) => ParseOrZero<int>(text, Whole);

    public static long ToLong(string? text) => ParseOrZero<long>(text, Whole);

    public static ulong ToUnsignedLong(string? text) => ParseOrZero<ulong>(text, Whole);

    /// <summary>Tells as well whether the text parsed.</summary>
    public static bool ToUnsignedLong(string? text, out ulong value) =>
        ulong.TryParse(text, Whole, CultureInfo.InvariantCulture, out value);

    /// <summary>False for no text, "0" and "false" in any case; true for every other text, the empty one included.</summary>
    public static bool ToBoolean(string? text) => text is not (null or "0") && (!bool.TryParse(text, out var value) || value);

    /// <summary>Removes the blanks and splits at commas, keeping empty pieces.</summary>
    public static List<string> GetSplitStrings(string text) => [.. text.Replace(" ", "").Split(',')];

    /// <summary>The pieces that are numbers; the others are left out.</summary>
    public static List<float> ParseStringsFloat(string text) => ParsePieces<float>(text, Real);

    /// <summary>One number for each piece; a piece that is no number gives 0.</summary>
    public static List<double> ParseStringsDouble(string text) => GetSplitStrings(text).ConvertAll(ToDouble);

    /// <summary>The pieces that are ids; the others are left out.</summary>
    public static List<ulong> ParseStringsId(string text) => ParsePieces<ulong>(text, NumberStyles.Integer);

    private static T ParseOrZero<T>(string? text, NumberStyles styles) where T : struct, INumberBase<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) ? value : T.Zero;

    private static List<T> ParsePieces<T>(string text, NumberStyles styles) where T : struct, INumberBase<T>
    {
        var values = new List<T>();
        foreach (var piece in GetSplitStrings(text))
        {
            if (T.TryParse(piece, styles, CultureInfo.InvariantCulture, out var value))
                values.Add(value);
        }
        return values;
    }
}
