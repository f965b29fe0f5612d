/*
 * Loads the design tables from JSON files into collections that offer no setters, and fails as a
 * whole if one table is unusable. Load starts the private constructor, which reads each file
 * through Read and then indexes the rows by id, sorts them or leaves them in file order. The last
 * two collections are derived from earlier ones, so the order of the assignments matters.
 */
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>The columns that the back end needs of the design tables, read from the same files as the game's.</summary>
public sealed class DesignTables
{
    /// <summary>
    /// The last two settings make a null or missing column an error; without them a missing number
    /// would quietly become 0. Columns that a row type does not declare are ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private DesignTables(string folder)
    {
        Stats = Keyed<StatDesign>("Stats", row => row.Id);
        Pets = Keyed<PetDesign>("Pets", row => row.Id);
        Costumes = Keyed<CostumeDesign>("Costumes", row => row.Id);
        Items = Keyed<ItemDesign>("Items", row => row.Id);
        ForceMetals = Keyed<ForceMetalDesign>("ForceMetals", row => row.ItemId);
        Missions = Keyed<MissionDesign>("Missions", row => row.Id);
        Packages = Keyed<PackageDesign>("ShopPackages", row => row.Id);
        // Sorted here because the file's order is not relied on; VipThresholds takes over this
        // order, so the same index means the same level in both.
        VipLevels = [.. Rows<VipDesign>("VipLevels").OrderBy(row => row.Level)];
        Ads = Rows<AdDesign>("AdsRewards");
        Attendance = Rows<AttendanceDesign>("AttendanceRewards");
        VipThresholds = [.. VipLevels.Select(row => row.LevelUpPoint)];
        MissionsByType = Missions.Values.ToLookup(row => row.Type);

        List<T> Rows<T>(string table) => Read<T>(Path.Combine(folder, $"{table}.json"));

        // Keeps the file's order when the values are enumerated, which the draw in OpenGiftBox
        // depends on for a repeatable result. Two rows with the same key make the constructor
        // throw.
        OrderedDictionary<ulong, T> Keyed<T>(string table, Func<T, ulong> key) =>
            new(Rows<T>(table).Select(row => KeyValuePair.Create(key(row), row)));
    }

    internal IReadOnlyDictionary<ulong, StatDesign> Stats { get; }

    internal IReadOnlyDictionary<ulong, PetDesign> Pets { get; }

    internal IReadOnlyDictionary<ulong, CostumeDesign> Costumes { get; }

    internal IReadOnlyDictionary<ulong, ItemDesign> Items { get; }

    internal IReadOnlyDictionary<ulong, ForceMetalDesign> ForceMetals { get; }

    internal IReadOnlyDictionary<ulong, MissionDesign> Missions { get; }

    internal ILookup<MissionType, MissionDesign> MissionsByType { get; }

    internal IReadOnlyDictionary<ulong, PackageDesign> Packages { get; }

    internal IReadOnlyList<VipDesign> VipLevels { get; }

    internal IReadOnlyList<long> VipThresholds { get; }

    internal IReadOnlyList<AdDesign> Ads { get; }

    internal IReadOnlyList<AttendanceDesign> Attendance { get; }

    /// <summary>Reads the tables below a resources folder. They never change, so back ends may share them.</summary>
    public static DesignTables Load(string resourceFolder) => new(Path.Combine(resourceFolder, "jsondata"));

    private static List<T> Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<List<T>>(File.ReadAllBytes(file), Reading)
                ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            // Adds the file and the JSON path to the message, since the parser knows only the
            // bytes. A file that is absent or unreadable is not caught here and surfaces as its
            // own I/O exception.
            throw new InvalidDataException($"{file} is broken at {error.Path}: {error.Message}", error);
        }
    }
}
