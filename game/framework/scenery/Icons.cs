namespace Quorvel.Framework;

/// <summary>The icons that the files in resources/ui/icon/recipes put together from shared drawings.</summary>
public sealed class Icons : IResource<Icons>
{
    public const string Folder = "UI/Icon/";

    private readonly Dictionary<string, IconRecipe> recipes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The name of every icon that is made from a recipe.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    private static Dictionary<string, IconRecipe> Recipes => Resources.Load<Icons>(Folder + "recipes")?.recipes ?? [];

    public static Icons Read(string path)
    {
        var icons = new Icons();
        foreach (var (name, fields) in JsonEntries.Read(path).All)
            icons.recipes.Add(name, SceneryJson.Read<IconRecipe>(fields));
        return icons;
    }

    // The attendance window looks for the currencies among the common pictures.
    [PictureFamily(Folder), PictureFamily("UI/Common/")]
    private static Picture? Make(string name) => Recipes.TryGetValue(name, out var recipe)
        ? new Picture(Resources.NameOf(name), new Vector2(IconRecipe.Size), recipe.Paint)
        : null;
}
