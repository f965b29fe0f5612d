namespace Quorvel.Engine;

/// <summary>A kind of thing that <see cref="Resources"/> loads by path and keeps.</summary>
public interface IResource<TSelf> where TSelf : class, IResource<TSelf>
{
    /// <summary>Makes the resource at a path, or none when there is none.</summary>
    static abstract TSelf? Read(string path);
}
