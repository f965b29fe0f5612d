namespace Quorvel.Contract;

/// <summary>The family of a mission. The numbers are the fifth and sixth of its id's ten digits.</summary>
public enum MissionKind
{
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
    Tutorial = 4,
    Boss = 5,
    Rank = 9,
}
