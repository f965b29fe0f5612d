namespace Quorvel.Engine;

// The fluent calls with which templates declare their trees. Each returns the object itself.
public sealed partial class SceneObject
{
    /// <summary>Adds components.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local placement.</summary>
    public SceneObject With(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this, keepWorld: false);
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts the object and everything now under it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        foreach (var node in Subtree())
            node.Layer = layer;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Sets the local position.</summary>
    public SceneObject At(float x, float y, float z)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale, the same along every axis.</summary>
    public SceneObject Scaled(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Hands out the object from the middle of a declaration, to be wired to a component later.</summary>
    public SceneObject Capture(out SceneObject self) => self = this;

    /// <summary>Hands out the first component of a type on or under the object.</summary>
    public SceneObject Capture<T>(out T component) where T : class
    {
        component = GetInChildren<T>(includeInactive: true) ?? Require<T>();
        return this;
    }

    /// <summary>Adjusts the first component of a type on or under the object.</summary>
    public SceneObject Set<T>(Action<T> adjust) where T : class
    {
        Capture(out T component);
        adjust(component);
        return this;
    }
}
