namespace Quorvel.Actors;

/// <summary>What an attack needs to know beyond its attacker.</summary>
public class AttackData;
