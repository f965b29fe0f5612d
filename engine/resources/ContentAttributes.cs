namespace Quorvel.Engine;

/// <summary>Marks a static function that builds a dormant tree, and gives the path under which it is found.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class ContentAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers <c>static SceneObject Build()</c> as the <see cref="Template"/> at a path.</summary>
public sealed class TemplateAttribute(string path) : ContentAttribute(path);

/// <summary>
/// Registers <c>static SceneObject? Build(string rest)</c> for every <see cref="Template"/> whose path begins with a prefix.
/// It returns none for a name that it does not know, so several families can share a prefix.
/// </summary>
public sealed class TemplateFamilyAttribute(string prefix) : ContentAttribute(prefix);

/// <summary>Registers <c>static SceneObject Build()</c> as the one root of the scene with a name.</summary>
public sealed class SceneAttribute(string name) : ContentAttribute(name);
