namespace Quorvel.Engine;

/// <summary>Marks a class that is a part of the component holding it, so that a copy of the component gets its own.</summary>
public interface ICopiedWithOwner;
