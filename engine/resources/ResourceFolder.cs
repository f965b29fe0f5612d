namespace Quorvel.Engine;

/// <summary>An index of the files under resources/. Paths are only ever looked up in it, so none can lead outside.</summary>
internal sealed class ResourceFolder
{
    private readonly ILookup<string, string> files;

    private ResourceFolder(string root)
    {
        Root = root;
        files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToLookup(
            file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'),
            StringComparer.OrdinalIgnoreCase);
    }

    public string Root { get; }

    /// <summary>Finds the folder beside the program, as published, or above it, as in a checkout.</summary>
    public static ResourceFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(root))
                return new ResourceFolder(root);
        }
        throw new DirectoryNotFoundException($"There is no 'resources' folder in or above '{AppContext.BaseDirectory}'.");
    }

    public string? Find(string path, string? extension) => files[path].FirstOrDefault(file => Has(file, extension));

    public IEnumerable<string> Paths(string? extension) =>
        files.Where(group => group.Any(file => Has(file, extension))).Select(group => group.Key);

    private static bool Has(string file, string? extension) =>
        extension is null || file.EndsWith(extension, StringComparison.OrdinalIgnoreCase);
}
