using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Quorvel.Engine;

/// <summary>
/// What the game loads by path. A path has no extension, ignores case, and can name only what lies in the resources folder.
/// Any thread may read files; only the main thread may load.
/// </summary>
public static class Resources
{
    private static readonly Lazy<ResourceFolder> Files = new(ResourceFolder.Locate);
    private static readonly ConcurrentDictionary<Type, object> Caches = [];
    private static Dictionary<string, string> overrides = [];

    static Resources() => ProcessState.OnReset(() =>
    {
        Caches.Clear();
        overrides = [];
    });

    /// <summary>The full path of the resources folder.</summary>
    public static string Folder => Files.Value.Root;

    /// <summary>The resource at a path, made once; none, silently, when it is absent.</summary>
    public static T? Load<T>(string? path) where T : class, IResource<T>
    {
        if (string.IsNullOrEmpty(path))
            return null;
        var cache = (Dictionary<string, T?>)Caches.GetOrAdd(
            typeof(T), static _ => new Dictionary<string, T?>(StringComparer.OrdinalIgnoreCase));
        if (!cache.TryGetValue(path, out var resource))
            cache[path] = resource = T.Read(path);
        return resource;
    }

    /// <summary>As <see cref="Load"/>, for a resource that ought to exist: its absence is logged as an error.</summary>
    public static T? Require<T>(string? path) where T : class, IResource<T>
    {
        var resource = Load<T>(path);
        if (resource is null)
            Log.Error($"The {typeof(T).Name} resource '{path}' is missing.");
        return resource;
    }

    /// <summary>
    /// The full name of the file at a path, with the given extension (such as ".svg") or any; none when absent.
    /// </summary>
    public static string? FindFile(string path, string? extension = null) => Files.Value.Find(path, extension);

    public static string? ReadText(string path, string? extension = null) =>
        overrides.GetValueOrDefault(path) ?? (FindFile(path, extension) is { } file ? File.ReadAllText(file) : null);

    public static byte[]? ReadBytes(string path, string? extension = null) =>
        FindFile(path, extension) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>Pays the JSON reader's first use on another thread, ahead of the first table and settings that are read.</summary>
    public static void WarmUp() => Task.Run(() =>
        JsonConvert.DeserializeObject<WarmUpShape>("""{ "Flag": true, "Names": ["a"], "Texts": { "a": "b" } }"""));

    /// <summary>Reads a JSON file; none when it is absent.</summary>
    /// <exception cref="InvalidDataException">The file is broken; the message names it and the place.</exception>
    public static T? ReadJson<T>(string path, JsonSerializerSettings? settings = null) where T : class
    {
        try
        {
            return ReadText(path, ".json") is { } text ? JsonConvert.DeserializeObject<T>(text, settings) : null;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The resource '{path}' is broken: {exception.Message}", exception);
        }
    }

    /// <summary>The paths of the files in a folder and below it, with the given extension or any, sorted.</summary>
    public static IReadOnlyList<string> List(string folder, string? extension = null)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Files.Value.Paths(extension).Concat(overrides.Keys)
                .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Distinct(StringComparer.OrdinalIgnoreCase)
                .Order(StringComparer.OrdinalIgnoreCase),
        ];
    }

    /// <summary>The last name of a path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    internal static void Override(IReadOnlyDictionary<string, string> texts) =>
        overrides = new Dictionary<string, string>(texts, StringComparer.OrdinalIgnoreCase);

    private sealed class WarmUpShape
    {
        public bool Flag { get; set; }
        public List<string> Names = [];
        public Dictionary<string, string> Texts = [];
    }
}
