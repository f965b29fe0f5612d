namespace Quorvel.Actors;

/// <summary>The base of every preset row; a clone copies its members by value.</summary>
public class Data : IData
{
    public virtual ulong Id { get; set; }

    public virtual object Clone() => MemberwiseClone();
}
