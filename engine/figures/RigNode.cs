namespace Quorvel.Engine;

/// <summary>A group or a shape of a rig's drawing. Never changed once read, so any thread may paint it.</summary>
internal abstract record RigNode
{
    public float Opacity { get; init; } = 1;
}
