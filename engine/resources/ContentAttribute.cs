namespace Quorvel.Engine;

/// <summary>Marks a static function that builds a dormant tree, and gives the path under which it is found.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class ContentAttribute(string path) : Attribute
{
    public string Path => path;
}
