namespace Quorvel.Engine;

/// <summary>
/// Registers <c>static Picture? Make(string rest)</c> for every <see cref="Picture"/> whose path begins with a prefix and that
/// has no file. It returns none for a name that it does not know, so several families can share a prefix.
/// </summary>
public sealed class PictureFamilyAttribute(string prefix) : ContentAttribute(prefix);
