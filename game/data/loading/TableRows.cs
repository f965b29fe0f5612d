using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>Walks the rows of a JSON table so that a failure names its row.</summary>
internal static class TableRows
{
    public static void ForEach(JToken table, Action<JToken> read)
    {
        var rows = table as JArray ?? throw new InvalidDataException("It is not an array of rows.");
        for (var i = 0; i < rows.Count; i++)
        {
            try
            {
                read(rows[i]);
            }
            catch (Exception exception)
            {
                throw new InvalidDataException($"Row {i + 1}: {exception.Message}", exception);
            }
        }
    }
}
