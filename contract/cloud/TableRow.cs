namespace Quorvel.Contract;

/// <summary>A row of a table: its cells by column name.</summary>
public sealed class TableRow : Dictionary<string, TableCell>;
