namespace Quorvel.Engine;

/// <summary>Finds what of the interface lies under a screen point: the graphics that block the pointer, front to back.</summary>
public static class HitTest
{
    private static readonly List<SceneObject> Hits = [];

    /// <summary>The object in front, if any.</summary>
    public static SceneObject? Top(Vector2 screenPoint)
    {
        All(screenPoint, Hits);
        var top = Hits.Count > 0 ? Hits[0] : null;
        Hits.Clear();
        return top;
    }

    /// <summary>Replaces the list's content with every object hit, on one canvas or on all.</summary>
    public static void All(Vector2 screenPoint, List<SceneObject> hits, Canvas? only = null)
    {
        hits.Clear();
        Layout.Refresh();
        if (!new Rect(0, 0, Device.ScreenSize.X, Device.ScreenSize.Y).Contains(screenPoint))
            return;

        foreach (var canvas in Canvas.BackToFront())
        {
            if (only is null || canvas == only)
                Collect(canvas.Object, canvas.Object.Rectangle.ToScreen, screenPoint, hits);
        }

        hits.Reverse();
    }

    private static void Collect(SceneObject item, in Matrix3x2 toScreen, Vector2 point, List<SceneObject> hits)
    {
        if (item.Get<Group>() is { Enabled: true, BlocksPointer: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
            return;

        var isInside = item.Transform is Rectangle rectangle && rectangle.Area.Contains(Vector2.Transform(point, toLocal));
        if (!isInside && item.Get<Mask>() is { Enabled: true })
            return;
        if (isInside && item.Get<Graphic>() is { Enabled: true, BlocksPointer: true })
            hits.Add(item);

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i] is var child && Canvas.BelongsToParent(child))
                Collect(child, Rectangle.ToParent(child.Transform) * toScreen, point, hits);
        }
    }
}
