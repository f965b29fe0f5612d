using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>The functions that the content assemblies mark with a <see cref="ContentAttribute"/>.</summary>
internal static class Catalogue
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Lazy<Entry[]>> Scanned = [];
    private static Entry[] entries = [];

    /// <summary>Chooses the assemblies; where two register one path, the earlier holds.</summary>
    public static void Use(IEnumerable<Assembly> assemblies) => entries = [.. assemblies.SelectMany(Scan)];

    /// <summary>Starts looking through the assemblies on other threads; <see cref="Use"/> waits for what is under way.</summary>
    public static void ScanAhead(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            Task.Run(() => Scan(assembly));
    }

    public static Func<SceneObject>? FindScene(string name) => Find<SceneAttribute>(name);

    public static Func<SceneObject>? FindTemplate(string path) => Find<TemplateAttribute>(path);

    public static IEnumerable<Func<SceneObject?>> FindFamilyMembers(string path) =>
        FindFamilies<TemplateFamilyAttribute, SceneObject>(path);

    /// <summary>The functions whose prefix begins a path, each bound to the rest of that path.</summary>
    public static IEnumerable<Func<TResult?>> FindFamilies<TMark, TResult>(string path) where TMark : ContentAttribute =>
        from entry in entries
        where entry.Mark is TMark && path.StartsWith(entry.Mark.Path, StringComparison.OrdinalIgnoreCase)
        let family = entry.Method.CreateDelegate<Func<string, TResult?>>()
        let rest = path[entry.Mark.Path.Length..]
        select new Func<TResult?>(() => family(rest));

    private static Func<SceneObject>? Find<TMark>(string path) where TMark : ContentAttribute =>
        Array.Find(entries, entry => entry.Mark is TMark && path.Equals(entry.Mark.Path, StringComparison.OrdinalIgnoreCase))
            ?.Method.CreateDelegate<Func<SceneObject>>();

    private static Entry[] Scan(Assembly assembly) => Scanned.GetOrAdd(assembly, Entries).Value;

    private static Lazy<Entry[]> Entries(Assembly assembly) => new(() =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(StaticMethods)
           from mark in method.GetCustomAttributes<ContentAttribute>(inherit: false)
           select new Entry(mark, method),
    ]);

    private sealed record Entry(ContentAttribute Mark, MethodInfo Method);
}
