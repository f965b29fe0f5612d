namespace Quorvel.Engine;

/// <summary>
/// Registers <c>static SceneObject? Build(string rest)</c> for every <see cref="Template"/> whose path begins with a prefix.
/// It returns none for a name that it does not know, so several families can share a prefix.
/// </summary>
public sealed class TemplateFamilyAttribute(string prefix) : ContentAttribute(prefix);
