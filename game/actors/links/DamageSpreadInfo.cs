namespace Quorvel.Actors;

/// <summary>The share of a blow that one part of an actor takes.</summary>
[Serializable]
public sealed class DamageSpreadInfo
{
    public float Weight;
    public bool IsSpread;
}
