namespace Quorvel.Engine;

/// <summary>Tells the graphics that ask whether they lie outside their mask. It looks only after a scroll or a layout.</summary>
internal static class Culling
{
    private static readonly List<Graphic> Watched = [];
    private static bool isStale;

    static Culling() => ProcessState.OnReset(Watched.Clear);

    public static void MarkStale() => isStale = true;

    public static void Watch(Graphic graphic)
    {
        if (!Watched.Contains(graphic))
            Watched.Add(graphic);
        MarkStale();
    }

    public static void Refresh()
    {
        if (!isStale)
            return;

        isStale = false;
        Watched.RemoveAll(graphic => !graphic.IsRunning);
        for (var i = 0; i < Watched.Count; i++)
        {
            try
            {
                Watched[i].SetCulled(IsOutsideMask(Watched[i].Object));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // Measured in the mask's own units, so that sliding or scaling the whole panel changes nothing.
    private static bool IsOutsideMask(SceneObject target)
    {
        var toMask = Matrix3x2.Identity;
        for (var item = target; item.Parent is { } parent; item = parent)
        {
            toMask *= Rectangle.ToParent(item.Transform);
            if (parent.Get<Mask>() is { Enabled: true })
                return !parent.Rectangle.Area.Overlaps(Corners.Of(target.Rectangle.Area, toMask).Extent());
        }

        return false;
    }
}
