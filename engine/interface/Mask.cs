namespace Quorvel.Engine;

/// <summary>Cuts its object's children off at the edges of its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component;
