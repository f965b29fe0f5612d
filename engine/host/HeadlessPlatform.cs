namespace Quorvel.Engine;

/// <summary>The platform of a run without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public bool SupportsAstcTextures { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
