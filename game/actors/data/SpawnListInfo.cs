namespace Quorvel.Actors;

// TODO: the row's members.
/// <summary>A weighted list of the actors that a spawn point may bring.</summary>
public class SpawnListInfo : Data;
