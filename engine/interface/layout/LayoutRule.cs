namespace Quorvel.Engine;

/// <summary>
/// A component that sets sizes or places, and is run again whenever its object or the object's children change.
/// </summary>
public abstract class LayoutRule : Component
{
    internal abstract void Apply();

    protected override void OnEnable() => Layout.MarkStale(this);

    /// <summary>Stores a setting that the layout depends on.</summary>
    protected void Set<T>(ref T stored, T value)
    {
        stored = value;
        Layout.MarkStale(Object);
    }
}
