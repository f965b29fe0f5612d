namespace Quorvel.Engine;

/// <summary>What the program around the engine does for it.</summary>
public interface IPlatform
{
    /// <summary>The two-letter code of the user's language.</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Whether the graphics card reads textures that are compressed as ASTC.</summary>
    bool SupportsAstcTextures { get; }

    /// <summary>Opens an http or https address in the user's browser.</summary>
    void OpenLink(Uri address);
}
