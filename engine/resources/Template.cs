namespace Quorvel.Engine;

/// <summary>
/// A recipe for a tree of objects: a function that builds it dormant. One marked with <see cref="TemplateAttribute"/> or
/// <see cref="TemplateFamilyAttribute"/> loads by path; any other can be handed to a component directly.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build) : IResource<Template>
{
    private SceneObject? prototype;

    /// <summary>The last name of the template's path. Its instances are named this plus "(Clone)".</summary>
    public string Name => name;

    /// <summary>A dormant instance, for reading what the template sets. It must not be changed.</summary>
    public SceneObject Prototype => prototype ??= Build();

    public static Template? Read(string path)
    {
        var name = Resources.NameOf(path);
        if (Catalogue.FindTemplate(path) is { } single)
            return new Template(name, single);

        foreach (var member in Catalogue.FindFamilyMembers(path))
        {
            if (member() is { } first)
                return new Template(name, () => member()!) { prototype = first.Named(name) };
        }
        return null;
    }

    /// <summary>Builds a dormant instance, to be nested in another template or adjusted before it wakes.</summary>
    public SceneObject Build() => build().Named(name);

    /// <summary>Makes a live instance with the template's local placement, under a parent or at the top of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => build().EnterSceneAsClone(name, parent);

    /// <summary>Makes a live instance that wakes at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var instance = build();
        instance.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        if (rotation is { } world)
            instance.Transform.LocalRotation = Quaternion.Inverse(parent?.Transform.Rotation ?? Quaternion.Identity) * world;
        return instance.EnterSceneAsClone(name, parent);
    }

    /// <summary>Makes an instance that is inactive from the start, so that nothing on it wakes yet.</summary>
    public SceneObject InstantiateInactive(SceneObject? parent = null) => build().Inactive().EnterSceneAsClone(name, parent);
}
