namespace Quorvel.Engine;

/// <summary>Tells the parent's layout how to treat this object.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>When above 0, the object's share of the room that its siblings of fixed size leave in a row or column.</summary>
    public float Share { get; set; }

    /// <summary>Whether the layout leaves the object where it is.</summary>
    public bool IsIgnored { get; set; }
}
