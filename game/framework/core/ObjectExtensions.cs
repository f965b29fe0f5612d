/*
 * Duplicates an object graph by reflection, without running the constructors of the classes it
 * copies. DeepCopy checks the declared type and starts the recursion in Copy, which hands back
 * simple values as they are and rebuilds arrays and other objects piece by piece. One dictionary,
 * made for each call and keyed by identity, maps every source object met so far to its copy.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Framework;

/// <summary>Copies whole object graphs.</summary>
public static class ObjectExtensions
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A copy that shares nothing mutable with the source; cycles and shared references keep their shape.</summary>
    /// <exception cref="ArgumentException">The type is not marked <see cref="SerializableAttribute"/>.</exception>
    public static T DeepCopy<T>(this T source)
    {
        // Only the declared type is tested, not the types of array elements or fields.
        if (!typeof(T).IsArray && !typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new ArgumentException("The type must be serializable.", nameof(source));

        // A null source fails the type test and so comes back as null.
        return Copy(source, new Dictionary<object, object>(ReferenceEqualityComparer.Instance)) is T copy ? copy : source;
    }

    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        if (source is null or string or Enum or Type or Delegate || source.GetType().IsPrimitive)
            return source;
        // A child whose Parent points back to a node being copied gets that node's copy here,
        // which ends the recursion.
        if (copies.TryGetValue(source, out var copy))
            return copy;

        if (source is Array array)
        {
            var elements = (Array)array.Clone();
            copies[source] = elements;
            for (var i = 0; i < array.Length; i++)
                elements.SetValue(Copy(array.GetValue(i), copies), i);
            return elements;
        }

        // Entered before its fields are filled; otherwise a cycle would recurse without end.
        copies[source] = copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        // DeclaredOnly yields one class's fields at a time, so the walk up the base types is what
        // reaches their private fields.
        for (var type = source.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(source), copies));
        }
        return copy;
    }
}
