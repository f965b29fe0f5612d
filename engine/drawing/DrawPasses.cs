namespace Quorvel.Engine;

/// <summary>The enabled cameras and canvases, which together turn the scene into a list of quads.</summary>
public static class DrawPasses
{
    private static readonly List<IDrawPass> Passes = [];
    private static readonly List<IDrawPass> Sorted = [];
    private static int next;

    static DrawPasses() => ProcessState.OnReset(Passes.Clear);

    /// <summary>Adds a pass; of two with the same order, the one added later is drawn on top.</summary>
    public static void Add(IDrawPass pass) => Passes.Add(pass);

    public static void Remove(IDrawPass pass) => Passes.Remove(pass);

    /// <summary>Fills the list with the frame as it stands. Changes nothing in the scene, so it can be left out.</summary>
    public static void Collect(DrawList list, Vector2 screenSize)
    {
        list.Begin(screenSize);
        Sort(Passes, Sorted);

        next = 0;
        while (next < Sorted.Count)
            DrawNext(list);
        Sorted.Clear();
    }

    /// <summary>Refills a list from back to front; passes of the same order keep theirs.</summary>
    internal static void Sort<T>(List<T> passes, List<T> sorted) where T : IDrawPass
    {
        sorted.Clear();
        foreach (var pass in passes)
        {
            var index = sorted.Count;
            while (index > 0 && pass.DrawOrder.IsBefore(sorted[index - 1].DrawOrder))
                index--;
            sorted.Insert(index, pass);
        }
    }

    /// <summary>Lets a camera slip in the canvases that belong under its next sprite.</summary>
    internal static void DrawThoseBefore(DrawOrder order, DrawList list)
    {
        while (next < Sorted.Count && Sorted[next].DrawOrder.IsBefore(order))
            DrawNext(list);
    }

    private static void DrawNext(DrawList list)
    {
        var pass = Sorted[next++];
        try
        {
            pass.Draw(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Drawing {pass} failed.");
            list.ResetClip();
        }
    }
}
