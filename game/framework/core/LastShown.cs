namespace Quorvel.Framework;

/// <summary>
/// Remembers the values behind a text, so that a view which refreshes every frame formats it only when they change.
/// </summary>
public struct LastShown<T> where T : IEquatable<T>
{
    private T values;
    private bool isSet;

    /// <summary>Stores the values; true when they are the first or differ from the last.</summary>
    public bool Update(T current)
    {
        if (isSet && values.Equals(current))
            return false;

        (values, isSet) = (current, true);
        return true;
    }
}
