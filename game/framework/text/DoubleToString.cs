namespace Quorvel.Framework;

/// <summary>Writes huge amounts briefly, with a letter per power of 1000: 1500 is "1.50 A", 1234567 is "1.23 B".</summary>
public static class DoubleToString
{
    private const int MaxColumn = 26;
    private const double MaxDigit = 3.0;
    private const string Digits = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The short text of a value; a whole number of its unit is written without decimals.</summary>
    public static string ToSuffixString(this double value, int decimalCount)
    {
        if (double.IsNaN(value))
            return "NaN";

        value = Math.Clamp(value, double.MinValue, double.MaxValue);
        if (value == 0)
            return "0";
        if (value < 1)
            return value.ToString("N" + decimalCount);

        var group = (int)Math.Floor(Math.Log10(value) / MaxDigit);
        var shown = value / Math.Pow(10, MaxDigit * group);
        var number = double.IsInteger(shown) ? shown.ToString() : shown.ToString("F" + decimalCount);
        return group == 0 ? number : $"{number} {Suffix(group)}";
    }

    // Bijective base 26: 1 is A, 26 is Z, 27 is AA.
    private static string Suffix(int group) =>
        group == 0 ? "" : Suffix((group - 1) / MaxColumn) + Digits[(group - 1) % MaxColumn];
}
