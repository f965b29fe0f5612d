namespace Quorvel.Engine;

/// <summary>Registers <c>static SceneObject Build()</c> as the one root of the scene with a name.</summary>
public sealed class SceneAttribute(string name) : ContentAttribute(name);
