namespace Quorvel.Actors;

// TODO: the row's members.
/// <summary>A skill with its cooldown.</summary>
public class Skill : Data;
