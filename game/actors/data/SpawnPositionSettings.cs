namespace Quorvel.Actors;

/// <summary>Where a spawned actor's view is put.</summary>
public sealed class SpawnPositionSettings : Entity
{
    public Position positionType;
    public string? ParentName;
    public string? PrefabPath;
    public Vector3 position;
    public Vector3 RandPosition1;
    public Vector3 RandPosition2;
    public Vector3[] Positions = [];
    public Vector3 Rotation;

    /// <summary>A fixed point, any point of the box between two corners, or one of a list.</summary>
    public enum Position
    {
        Constant,
        Random,
        Array,
    }
}
