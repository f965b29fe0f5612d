using Newtonsoft.Json.Serialization;

namespace Ventaro.JsonExtension;

/// <summary>Names a JSON property after its member, with the first letter in upper case.</summary>
public sealed class PascalNamingStrategy : NamingStrategy
{
    protected override string ResolvePropertyName(string name) => name.Length == 0 ? name : char.ToUpper(name[0]) + name[1..];
}
