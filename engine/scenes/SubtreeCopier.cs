/*
 * Copies a scene tree in two passes. The first builds the objects with a blank twin for each
 * component and notes every pair in a map; the second fills the twins' fields, looking up each
 * reference in that map. Filling waits for the whole structure because a field may point at an
 * object that is built later. The map serves one copy, while the field lists are cached by type
 * for all copies.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>
/// Makes a dormant copy of a subtree, field by field. References and method-group handlers that point into the subtree
/// point into the copy; arrays and collections are the copy's own; all else is shared.
/// Handlers are copied as they stand, so a component that will be copied is bound by its template and not when it wakes.
/// </summary>
internal sealed class SubtreeCopier
{
    /// <summary>
    /// Reflection leaves a base class's private fields out of a derived type's list, so FieldsOf
    /// asks level by level.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new SubtreeCopier();
        var copy = copier.CopyStructure(source);
        foreach (var component in source.GetAllInChildren<Component>(includeInactive: true))
            copier.CopyFields(component, copier.copies[component]);
        return copy;
    }

    /// <summary>
    /// A parameterless constructor, even a private one, runs the field initialisers, which set what
    /// is not copied: a Transform's isStale starts as true.
    /// </summary>
    private static object Blank(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static FieldInfo[] FieldsOf(Type? type)
    {
        // Component's own fields stay as Add left them on the twin; CopyStructure carries Enabled
        // over.
        if (type is null || type == typeof(Component))
            return [];
        if (!CopiedFields.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute)));
            CopiedFields[type] = fields = [.. own, .. FieldsOf(type.BaseType)];
        }
        return fields;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name, (Transform)Blank(source.Transform.GetType()))
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActive(source.IsActive);
        copies[source] = copy;

        foreach (var component in source.Components)
        {
            // The constructor has already added the transform, so it is paired here and not added
            // twice.
            var twin = component is Transform ? copy.Transform : copy.Add((Component)Blank(component.GetType()));
            twin.Enabled = component.Enabled;
            copies[component] = twin;
        }
        return copy.With(source.Children.Select(CopyStructure));
    }

    private object CopyFields(object source, object target)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(target, Remap(field.GetValue(source)));
        return target;
    }

    /// <summary>
    /// The order counts: a component of the subtree is found in the map before the Component case
    /// shares those outside it.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or Routine => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Component => value,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RemapHandler)]),
        Array array => RemapArray(array),
        IEnumerable items when value.GetType().Namespace == typeof(List<>).Namespace => RemapCollection(items),
        _ => value,
    };

    /// <summary>
    /// A lambda that captures locals has a closure as its target, not a mapped object, and is kept.
    /// </summary>
    private Delegate RemapHandler(Delegate handler) =>
        handler.Target is { } target && copies.TryGetValue(target, out var copy)
            ? handler.Method.CreateDelegate(handler.GetType(), copy)
            : handler;

    private Array RemapArray(Array source)
    {
        var copy = (Array)source.Clone();
        // An int[] fails this test and is finished once cloned.
        if (copy is object?[] references)
        {
            for (var i = 0; i < references.Length; i++)
                references[i] = Remap(references[i]);
        }
        return copy;
    }

    private object RemapCollection(IEnumerable source)
    {
        if (source is not (IList or IDictionary))
            return Activator.CreateInstance(source.GetType(), source)!;

        var copy = Blank(source.GetType());
        // Keys are remapped as well, so a dictionary keyed by a component of the subtree is keyed
        // by its twin.
        foreach (var item in source is IDictionary map ? map.Keys : source)
        {
            if (copy is IDictionary entries)
                entries[Remap(item)!] = Remap(((IDictionary)source)[item]);
            else
                ((IList)copy).Add(Remap(item));
        }
        return copy;
    }
}
