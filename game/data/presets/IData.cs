namespace Quorvel.Data;

/// <summary>A row of a preset table.</summary>
public interface IData : ICloneable
{
    ulong Id { get; set; }
}
