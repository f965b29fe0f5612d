using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorvel.Backend;

/// <summary>A call's body, whose values are texts or null. Reading a missing or malformed one is a function error.</summary>
internal sealed class Arguments
{
    private readonly JsonObject values;

    public Arguments(string body)
    {
        values = JsonText.ReadObject(body, Limits.FunctionBodyLength) ?? throw new FunctionException("The body is malformed.");
        if (values.Any(member => member.Value is not null && member.Value.AsText() is null))
            throw new FunctionException("The body's values must be texts or null.");
    }

    public bool Has(string key) => values[key] is not null;

    /// <summary>Empty when the value is null or absent.</summary>
    public string Text(string key, int maxLength = Limits.TextLength) =>
        (values[key].AsText() ?? "") is var text && text.Length <= maxLength ? text : throw Malformed(key);

    public bool Flag(string key) => bool.TryParse(Text(key), out var flag) ? flag : throw Malformed(key);

    /// <summary>A whole number from 0 to <paramref name="max"/>.</summary>
    public int Whole(string key, int max = int.MaxValue) =>
        int.TryParse(Text(key), NumberStyles.None, CultureInfo.InvariantCulture, out var whole) && whole <= max
            ? whole
            : throw Malformed(key);

    /// <summary>A finite number that is not negative.</summary>
    public double Amount(string key) =>
        double.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
        && double.IsFinite(amount) && amount >= 0
            ? amount
            : throw Malformed(key);

    /// <summary>The design row that an id names.</summary>
    public T Row<T>(string key, IReadOnlyDictionary<ulong, T> table) where T : class =>
        RowOrNone(key, table) ?? throw Unknown(key);

    /// <summary>The design row that an id names, or null for id 0.</summary>
    public T? RowOrNone<T>(string key, IReadOnlyDictionary<ulong, T> table) where T : class
    {
        if (!ulong.TryParse(Text(key), NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            throw Malformed(key);
        return id == 0 ? null : table.GetValueOrDefault(id) ?? throw Unknown(key);
    }

    public static FunctionException Unknown(string key) => new($"{key} names nothing known.");

    private static FunctionException Malformed(string key) => new($"{key} is missing, malformed or out of range.");
}
