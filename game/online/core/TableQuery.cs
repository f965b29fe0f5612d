namespace Quorvel.Online;

/// <summary>Asks for the rows of one table whose hash key "AccountId" equals the given id. Reads are always consistent.</summary>
public readonly record struct TableQuery(string TableName, string AccountId);
