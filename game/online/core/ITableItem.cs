namespace Quorvel.Online;

/// <summary>A class that stands for the rows of one table, with a settable property for each column.</summary>
public interface ITableItem<T>
    where T : ITableItem<T>
{
    static abstract string TableName { get; }

    static abstract T FromRow(TableRow row);
}
