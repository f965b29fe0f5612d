namespace Quorvel.Actors;

// TODO: the actor base and the monster's own members.
/// <summary>An actor that fights the player.</summary>
public class MonsterActor : Data;
