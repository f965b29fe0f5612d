namespace Quorvel.Actors;

// TODO: the row's members.
/// <summary>The parts of a linked actor.</summary>
public class ActorLinkStructure : Data;
