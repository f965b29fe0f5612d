/*
 * Writes a LocaleString as its id alone and rebuilds it with the converter's own table name, so
 * reading must use the same table as writing.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Ventaro.Locale;

/// <summary>Stores a <see cref="LocaleString"/> of one table as its bare text id.</summary>
public sealed class LocaleIdStringConverter(string tableName) : JsonConverter<LocaleString>
{
    public LocaleIdStringConverter() : this(Locale.MainTable)
    {
    }

    /// <summary>
    /// The invariant culture makes a numeric token give the same id on every device.
    /// </summary>
    public override LocaleString ReadJson(
        JsonReader reader, Type objectType, LocaleString? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        new(Convert.ToString(reader.Value, CultureInfo.InvariantCulture) ?? "", tableName);

    public override void WriteJson(JsonWriter writer, LocaleString? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.Id);
}
