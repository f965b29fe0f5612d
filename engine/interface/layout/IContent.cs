namespace Quorvel.Engine;

/// <summary>A component that knows how much room it needs.</summary>
public interface IContent
{
    /// <summary>The length needed along an axis, given the object's present length along the other.</summary>
    float LengthNeeded(Axis axis);
}
