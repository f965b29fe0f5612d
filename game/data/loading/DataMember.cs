/*
 * Pairs each public instance field or property with read and write delegates, so the loader can
 * find a member by name or key attribute and use it without knowing which it is.
 */
using System.Reflection;

namespace Quorvel.Data;

/// <summary>A public field or property, for a loader that treats the two alike.</summary>
internal sealed record DataMember(MemberInfo Info, Type Type, Func<object, object?> Read, Action<object, object?> Write)
{
    public string Name => Info.Name;

    public bool IsKey => Info.IsDefined(typeof(GamedataKeyAttribute));

    /// <summary>
    /// Yields fields before properties; a property without a setter fails only when Write is
    /// called.
    /// </summary>
    public static IEnumerable<DataMember> Of(Type type, BindingFlags flags = BindingFlags.Default)
    {
        flags |= BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in type.GetFields(flags))
            yield return new DataMember(field, field.FieldType, field.GetValue, field.SetValue);
        foreach (var property in type.GetProperties(flags))
            yield return new DataMember(property, property.PropertyType, property.GetValue, property.SetValue);
    }
}
