namespace Quorvel.Engine;

/// <summary>Registers <c>static SceneObject Build()</c> as the <see cref="Template"/> at a path.</summary>
public sealed class TemplateAttribute(string path) : ContentAttribute(path);
