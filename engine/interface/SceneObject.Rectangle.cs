namespace Quorvel.Engine;

public sealed partial class SceneObject
{
    /// <summary>The transform of an interface object, which must have been made with one.</summary>
    public Rectangle Rectangle => Transform as Rectangle ?? throw new InvalidOperationException($"'{Path}' has no rectangle.");
}
