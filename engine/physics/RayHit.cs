namespace Quorvel.Engine;

/// <summary>Where a cast met a collider. The default value, with no collider, stands for a hit that has no place.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance);
