namespace Quorvel.Lobby;

/// <summary>Pieces for the panels that list, sell and give things.</summary>
internal static class PanelPieces
{
    /// <summary>The width of a panel's contents.</summary>
    public const float Width = 760;

    /// <summary>From the top of the screen to a panel's contents.</summary>
    public const float Top = LobbyUi.HeaderHeight + LobbyUi.Margin;

    /// <summary>The height of the line of <see cref="Counters"/>, which stands at <see cref="Top"/>.</summary>
    public const float CountersHeight = 44;

    /// <summary>Where a panel's contents begin when a line of counters stands over them.</summary>
    public const float UnderCounters = Top + CountersHeight + 18;

    /// <summary>The lines of a preview, with those that differ from the present lines in the colour of a gain.</summary>
    public static string MarkChanges(string present, string preview)
    {
        var before = present.Split('\n');
        return string.Join('\n', preview.Split('\n').Select((line, i) =>
            line.Length == 0 || (i < before.Length && before[i] == line) ? line : $"<color={Theme.Good.ToHex()}>{line}</color>"));
    }

    /// <summary>"Scroll View" with several pages in its "Viewport", of which <see cref="TabPages{TRow}"/> shows one.</summary>
    public static SceneObject PagedList(IEnumerable<string> pageNames, Func<SceneObject, SceneObject> layOut)
    {
        SceneObject[] pages = [.. pageNames.Select(name => layOut(Ui.Node(name)).DockTop(0).FitHeight())];
        var list = Ui.List("Scroll View");
        list.Child("Viewport/Content").SetParent(null);
        list.Child("Viewport").With(pages);
        return list.Set<ScrollView>(scroll => scroll.Content = pages[0].Rectangle);
    }

    /// <summary>A line of counters under the header.</summary>
    public static SceneObject Counters(string name, params SceneObject[] counters) =>
        Ui.Node(name, [.. counters.Select(counter => counter.Height(CountersHeight).Share())])
            .DockTop(CountersHeight, sides: 26, edge: Top).AsRow(22);

    /// <summary>A pale line of explanation.</summary>
    public static SceneObject Hint(string textId) => Ui.Sentence("Hint", textId, Theme.DetailSize).Tint(Theme.SecondText);

    /// <summary>Slowly turning rays with a glow, to put behind a prize.</summary>
    public static SceneObject Rays(Color color, float size) => Ui.Node("Rays",
        Ui.Icon("Beams", "UI/Common/rays", size).Tint(color.WithAlpha(0.35f)).With(new Spinner { SecondsPerTurn = 40 }),
        Ui.Glow("Glow", color.WithAlpha(0.55f), size * 0.6f)).Floating();

    /// <summary>An overlay that flashes white when its element is clicked.</summary>
    public static SceneObject Flash(string name) => Ui.Image(name, Shapes.Box).Tint(Color.Clear).Stretch(3);
}
