namespace Quorvel.Engine;

/// <summary>
/// A named node of the scene tree, holding a <see cref="Transform"/>, components and children.
/// A new object is dormant: it belongs to no scene and nothing on it wakes, so a template can wire a whole tree first.
/// It comes alive when it is put under a live parent or by <see cref="EnterScene"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes a dormant object, placed by a plain transform unless another kind is given.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = Add(transform ?? new Transform());
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that cameras and casts select by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The topmost ancestor, or the object itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            AnnounceHierarchyChange();
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? Scenes.RootList : null);

    /// <summary>Makes an empty live object in the current scene.</summary>
    public static SceneObject Create(string name, Transform? transform = null) => new SceneObject(name, transform).EnterScene();

    /// <summary>Adds a new component, which wakes at once on an active live object.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was set up beforehand; it wakes at once on an active live object.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsInScene)
            component.HierarchyChanged();
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Moves the object to the end of another's children, or to the top of the scene.</summary>
    /// <param name="parent">The new parent; a live one brings a dormant object to life.</param>
    /// <param name="keepWorld">Keeps the world placement rather than the local one.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"'{Path}' cannot be put under '{parent.Path}'.");

        var world = keepWorld ? Transform.World : default;
        Siblings?.Remove(this);
        Parent = parent;
        if (parent is not null)
            SetInScene(parent.IsInScene);
        Siblings?.Add(this);

        Transform.Invalidate();
        if (keepWorld)
            Transform.World = world;
        AnnounceHierarchyChange();
        SyncActive();
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Copies the subtree as it stands, under a parent or at the top of the scene. See <see cref="SubtreeCopier"/>.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => SubtreeCopier.Copy(this).EnterSceneAsClone(Name, parent);

    public override string ToString() => Path;

    internal SceneObject EnterSceneAsClone(string originalName, SceneObject? parent)
    {
        Name = originalName + "(Clone)";
        if (parent is null)
            return EnterScene();
        SetParent(parent, keepWorld: false);
        return this;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void AnnounceHierarchyChange()
    {
        if (!IsInScene)
            return;
        for (var i = 0; i < components.Count; i++)
            components[i].HierarchyChanged();
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceHierarchyChange();
    }
}
