namespace Quorvel.Lobby;

/// <summary>Making and removing the rows of the lobby's lists.</summary>
internal static class Rows
{
    public const string TemplateFolder = "UI/MainLobby/ElementPrefabs/";

    /// <summary>Shows the first rows of a list, making those that are missing, and hides the rest.</summary>
    public static void Fit<TRow>(List<TRow> rows, int count, Func<TRow> spawn) where TRow : Component
    {
        while (rows.Count < count)
            rows.Add(spawn());
        for (var i = 0; i < rows.Count; i++)
            rows[i].Object.SetActive(i < count);
    }

    public static void DestroyAll<TRow>(List<TRow> rows) where TRow : Component
    {
        foreach (var row in rows)
        {
            // Destruction waits for the end of the frame; until then the row must not take up room.
            row.Object.SetActive(false);
            row.Object.Destroy();
        }

        rows.Clear();
    }
}
