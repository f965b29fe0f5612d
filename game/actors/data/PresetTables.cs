/*
 * Keys the tables of PresetModel: loading and look-up must use the same name to meet.
 */
namespace Quorvel.Actors;

/// <summary>The names of the preset tables.</summary>
public static class PresetTables
{
    public const string SpawnLists = "SpawnListInfo";
    public const string SideEvents = "SideEvent";
    public const string Links = "ActorLinkInfoTree";
    public const string Actors = "Actor";
    public const string Skills = "Skill";
}
