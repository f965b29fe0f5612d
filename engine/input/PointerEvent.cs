namespace Quorvel.Engine;

/// <summary>What a pointer handler is told. Points are in screen pixels.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where the latest press began.</param>
/// <param name="Target">The topmost object under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Target);
