namespace Quorvel.Framework;

/// <summary>Opens the address of the link that is clicked in the label of its object.</summary>
public sealed class VTRichTextLinkHandler : Component, IPointerHandler
{
    /// <summary>The addresses of the maker's own pages, by link id. An empty one opens nothing.</summary>
    private const string BuiltInLinksPath = "Settings/Links";

    public UrlLink[] additionalLinks = [];

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Require<Label>().LinkAt(pointer.Position) is not { } id)
            return;

        var address = Resources.ReadJson<Dictionary<string, string>>(BuiltInLinksPath)?.GetValueOrDefault(id)
            ?? Array.Find(additionalLinks, link => link.id == id)?.url;
        if (!string.IsNullOrEmpty(address))
            Device.OpenLink(address);
    }

    protected override void OnWake() => Require<Label>().BlocksPointer = true;
}
