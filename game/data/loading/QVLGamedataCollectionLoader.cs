/*
 * Load takes the settings one at a time: it reads the resource's text, lets an optional container
 * method rewrite it, and has LoadTable parse it into the public member that the setting names. A
 * named collection converter builds the whole value; otherwise ReadTable picks a list, a
 * dictionary or a plain object by the member's type. Members and container methods are found by
 * reflection, so the asset's names must match the code's public names.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>Fills the members of a container from JSON tables, in the order and the manner its own asset lists.</summary>
public sealed class QVLGamedataCollectionLoader
{
    private const string AssetSuffix = ".loader";
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Renaming a converter class changes its key here, so the assets that name it must change too.
    /// </summary>
    private static readonly Dictionary<string, Func<JsonConverter>> Converters = new()
    {
        [nameof(BossAttackInfoCollectionConverter)] = () => new BossAttackInfoCollectionConverter(),
        [nameof(TutorialCollectionConverter)] = () => new TutorialCollectionConverter(),
        [nameof(MissionConverter)] = () => new MissionConverter(),
        [$"{nameof(CommonWeapon)}.{nameof(CommonWeapon.Converter)}"] = () => new CommonWeapon.Converter(),
    };

    /// <summary>
    /// Order matters: a table whose container methods use another member must come after the table
    /// that fills it.
    /// </summary>
    public LoadSetting[] settings = [];

    /// <summary>Which resource fills which member, with the names of the converters and container methods involved.</summary>
    public readonly record struct LoadSetting(
        string targetCollectionName,
        string? jsonAsset = null,
        string? collectionConverterType = null,
        string? elementConverterType = null,
        string? beforeLoadMethod = null,
        string? afterLoadMethod = null);

    /// <summary>The first loader asset, a "*.loader.json" file, of a resource folder.</summary>
    public static QVLGamedataCollectionLoader FirstIn(string folder) =>
        Resources.List(folder, ".json")
            .Where(path => path.EndsWith(AssetSuffix, StringComparison.OrdinalIgnoreCase))
            .Select(path => Resources.ReadJson<QVLGamedataCollectionLoader>(path))
            .FirstOrDefault() ?? throw new InvalidDataException($"The resource folder '{folder}' holds no loader asset.");

    /// <exception cref="InvalidDataException">A table is broken; the message names its file and row.</exception>
    public void Load(object target)
    {
        foreach (var setting in settings)
        {
            if (string.IsNullOrEmpty(setting.jsonAsset))
                continue;
            try
            {
                var text = Resources.ReadText(setting.jsonAsset, ".json") ?? throw new FileNotFoundException("It is missing.");
                LoadTable(target, setting, CallBeforeLoadMethod(target, setting.beforeLoadMethod, text));
            }
            catch (Exception exception)
            {
                // The first failure ends the load, leaving the members of earlier settings filled.
                // A bad third row is reported as "The table 'X.json' is broken. Row 3: ...".
                throw new InvalidDataException($"The table '{setting.jsonAsset}.json' is broken. {exception.Message}", exception);
            }
        }
    }

    private static void LoadTable(object target, LoadSetting setting, string text)
    {
        var member = DataMember.Of(target.GetType()).FirstOrDefault(member => member.Name == setting.targetCollectionName)
            ?? throw new MissingMemberException(target.GetType().Name, setting.targetCollectionName);
        var collectionConverter = CreateConverter(setting.collectionConverterType);
        var serializer = new JsonSerializer();
        if ((collectionConverter ?? CreateConverter(setting.elementConverterType)) is { } converter)
            serializer.Converters.Add(converter);

        var json = JToken.Parse(text);
        // The converter's result replaces the member's value and the method ends here, so the
        // after-load method runs only for tables read by ReadTable.
        if (collectionConverter is not null)
        {
            member.Write(target, json.ToObject(member.Type, serializer));
            return;
        }
        member.Write(target, ReadTable(json, member.Type, member.Read(target), serializer));
        CallAfterLoadMethod(target, setting.afterLoadMethod, member.Read(target));
    }

    private static object? ReadTable(JToken json, Type type, object? current, JsonSerializer serializer)
    {
        var arguments = type.GenericTypeArguments;
        // A list is built anew, so its current content is replaced, and an empty array gives an
        // empty list.
        if (arguments is [var element] && Activator.CreateInstance(type) is IList list)
        {
            TableRows.ForEach(json, row => list.Add(row.ToObject(element, serializer)));
            return list;
        }
        // A dictionary that the container already holds is added to, so its entries stay and a
        // repeated key throws. Types that are neither list nor dictionary are left to the
        // serializer.
        if (arguments is not [var key, var value] || (current ?? Activator.CreateInstance(type)) is not IDictionary dictionary)
            return json.ToObject(type, serializer);

        if (json is not JArray { First: JObject first })
            throw new InvalidDataException("A keyed table needs at least one row.");
        // The first row alone decides the layout. If it has just two columns, say Level 3 and Cost
        // 50, the first is the key and the second the value, giving table[3] = 50. Otherwise each
        // row becomes a record with a marked key.
        if (first.Properties().ToArray() is [var keyProperty, var valueProperty])
            ReadTwoPropertyDictionary(json, (keyProperty.Name, key), (valueProperty.Name, value), dictionary, serializer);
        else
            ReadDictionary(json, value, dictionary, serializer);
        return dictionary;
    }

    private static void ReadTwoPropertyDictionary(
        JToken rows, (string Name, Type Type) key, (string Name, Type Type) value, IDictionary table, JsonSerializer serializer)
    {
        TableRows.ForEach(rows, row => table.Add(Cell(row, key), Cell(row, value)));

        // Columns are matched by name, so later rows may order them differently; one that is
        // absent or converts to null fails the row.
        object Cell(JToken row, (string Name, Type Type) column) =>
            row[column.Name]?.ToObject(column.Type, serializer) ?? throw new InvalidDataException($"'{column.Name}' is missing.");
    }

    private static void ReadDictionary(JToken rows, Type recordType, IDictionary table, JsonSerializer serializer)
    {
        // Searches the dictionary's declared value type, not each row's class: for a table of
        // IMission that finds the Id marked on the interface.
        var keyMember = FindGamedataKeyMember(recordType);
        TableRows.ForEach(rows, row =>
        {
            var record = row.ToObject(recordType, serializer) ?? throw new InvalidDataException("It yields no record.");
            table.Add(keyMember.Read(record) ?? throw new InvalidDataException("It has no key."), record);
        });
    }

    private static DataMember FindGamedataKeyMember(Type recordType)
    {
        // From the derived class up, so that its own key hides the key of its base.
        for (var type = recordType; type is not null; type = type.BaseType)
        {
            if (DataMember.Of(type, BindingFlags.DeclaredOnly).FirstOrDefault(member => member.IsKey) is { } key)
                return key;
        }
        var message = $"Cannot find {nameof(GamedataKeyAttribute)} attribute member in {recordType.Name}";
        Log.Error(message);
        throw new InvalidDataException(message);
    }

    /// <summary>
    /// A null or unlisted name yields null, which LoadTable takes as no converter.
    /// </summary>
    private static JsonConverter? CreateConverter(string? name) => Converters.GetValueOrDefault(name ?? "")?.Invoke();

    /// <summary>
    /// A method that returns anything but a string leaves the text as it was read.
    /// </summary>
    private static string CallBeforeLoadMethod(object target, string? name, string text) =>
        Call(target, name, text) as string ?? text;

    private static void CallAfterLoadMethod(object target, string? name, object? collection) => Call(target, name, collection);

    /// <summary>
    /// Without a public method of that name nothing happens; a method that is found may take no
    /// parameter or one.
    /// </summary>
    private static object? Call(object target, string? name, object? argument)
    {
        if (target.GetType().GetMethod(name ?? "", PublicMembers) is not { } method)
            return null;
        object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
        // Left unwrapped, the method's own exception reaches Load, whose message then quotes it
        // and not the general text of a TargetInvocationException.
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
