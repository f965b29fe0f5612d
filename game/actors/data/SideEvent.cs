namespace Quorvel.Actors;

// TODO: the row's members.
/// <summary>An actor that crosses the battle for a while.</summary>
public class SideEvent : Data;
