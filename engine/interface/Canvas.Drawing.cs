/*
 * Draws the canvas by walking its objects from the root down, each graphic before the children
 * that cover it. Matrix and opacity are passed down by value, so a group or effect reaches its
 * whole branch but not its siblings, while the clip lives in the draw list and must be popped on
 * the way out.
 */
namespace Quorvel.Engine;

public sealed partial class Canvas
{
    // How far, in canvas units, the items of a list may draw beyond their own rectangles.
    private const float ItemOverhang = 120;

    void IDrawPass.Draw(DrawList list)
    {
        Layout.Refresh();
        DrawTree(list, Object, Object.Rectangle.ToScreen, 1);
    }

    /// <summary>Whether an object is drawn and hit as part of the canvas above it. A nested canvas has its own turn.</summary>
    internal static bool BelongsToParent(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    private static void DrawTree(DrawList list, SceneObject item, Matrix3x2 toScreen, float alpha)
    {
        Graphic? graphic = null;
        Gradient? gradient = null;
        var (clips, laysOut) = (false, false);
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case { Enabled: false }: break;
                case Graphic found: graphic = found; break;
                case Gradient found: gradient = found; break;
                case Group group: alpha *= group.Alpha; break;
                case Mask: clips = true; break;
                case LayoutGroup: laysOut = true; break;
                case DrawEffect effect: (toScreen, alpha) = (effect.Matrix * toScreen, alpha * effect.Alpha); break;
            }
        }

        // Drops the whole branch, whereas a graphic whose own color is transparent skips only
        // itself.
        if (alpha <= 0)
            return;
        if (graphic is { Color.A: > 0 })
            graphic.Draw(new Brush(list, toScreen, alpha, graphic.Material, gradient));

        // Pushed after the object's own graphic, which is therefore not cut off by its mask.
        if (clips)
            list.PushClip(Corners.Of(item.Rectangle.Area, toScreen).Extent());
        for (var i = 0; i < item.Children.Count; i++)
        {
            var child = item.Children[i];
            if (!BelongsToParent(child))
                continue;
            var childToScreen = Rectangle.ToParent(child.Transform) * toScreen;
            if (!laysOut || MayShow(child, childToScreen, list.Clip))
                DrawTree(list, child, childToScreen, alpha);
        }

        if (clips)
            list.PopClip();
    }

    /// <summary>
    /// Negative insets enlarge: an item spanning -50 to 50 is tested as -170 to 170. What is not a
    /// rectangle has no area to test and is let through.
    /// </summary>
    private static bool MayShow(SceneObject item, in Matrix3x2 toScreen, Rect clip) =>
        item.Transform is not Rectangle rectangle
        || clip.Overlaps(Corners.Of(new Insets(-ItemOverhang, -ItemOverhang).Shrink(rectangle.Area), toScreen).Extent());
}
