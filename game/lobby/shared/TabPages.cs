namespace Quorvel.Lobby;

/// <summary>The pages of a <see cref="PanelPieces.PagedList"/>, one for each tab, and the rows on them.</summary>
internal sealed class TabPages<TRow>(ScrollView scroll, params List<TRow>[] rows) where TRow : Component
{
    private readonly SceneObject[] pages = [.. scroll.Object.Child("Viewport").Children];

    public IReadOnlyList<List<TRow>> Lists => rows;

    public List<TRow> this[int tab] => rows[tab];

    /// <summary>Adds a row, which <paramref name="spawn"/> makes under the page it is given.</summary>
    public TRow Add(int tab, Func<SceneObject, TRow> spawn)
    {
        var row = spawn(pages[tab]);
        rows[tab].Add(row);
        return row;
    }

    public void Show(int tab)
    {
        scroll.Content = pages[tab].Rectangle;
        foreach (var page in pages)
            page.SetActive(page == pages[tab]);
    }
}
