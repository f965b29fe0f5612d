namespace Quorvel.Online;

/// <summary>Names the table whose rows a class stands for. Each of its settable properties is the column of that name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CloudTableAttribute(string tableName) : Attribute
{
    public string TableName { get; } = tableName;
}
