namespace Quorvel.Actors;

/// <summary>What a position is measured from.</summary>
public enum Space
{
    World,
    Self,
}
