namespace Quorvel.Backend.Tests;

/// <summary>The three ways in which the back end runs.</summary>
public enum Form
{
    Embedded,
    ServerOnSqlite,
    ServerOnPostgreSql,
}
