namespace Quorvel.Actors;

// TODO: the row's members.
/// <summary>A live or preset actor.</summary>
public class Actor : Data;
