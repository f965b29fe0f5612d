namespace Quorvel.Engine;

/// <summary>Tells the graphics that ask whether they can be seen. It looks only after a scroll or a layout.</summary>
internal static class Culling
{
    private static readonly List<Graphic> Watched = [];
    private static bool _isStale;

    static Culling() => ProcessState.OnReset(Watched.Clear);

    public static void MarkStale() => _isStale = true;

    public static void Watch(Graphic graphic)
    {
        if (!Watched.Contains(graphic))
            Watched.Add(graphic);
        MarkStale();
    }

    public static void Refresh()
    {
        if (!_isStale)
            return;

        _isStale = false;
        Watched.RemoveAll(graphic => !graphic.IsAlive() || graphic.Object is not { IsActiveInScene: true });
        for (var i = 0; i < Watched.Count; i++)
        {
            try
            {
                Watched[i].SetCulled(Watched[i].Object.Rectangle.VisibleScreenArea.IsEmpty);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
