namespace Quorvel.Actors;

/// <summary>The brain of an actor on the interface, which stays where it is put.</summary>
public sealed class UIMonsterEventAI : ActorAI;
