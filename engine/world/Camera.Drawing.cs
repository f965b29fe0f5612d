using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public sealed partial class Camera : IDrawPass
{
    [NotCopied] private readonly List<Place> places = [];

    /// <summary>Fills the screen behind what the camera draws, when there is no sky.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>
    /// The infinitely distant backdrop, centred on the screen at one picture pixel per canvas unit. Moving the camera leaves it
    /// in place; turning the camera slides it, as far as its margin beyond the screen allows.
    /// </summary>
    public Picture? Sky { get; set; }

    public Material SkyMaterial { get; set; }

    DrawOrder IDrawPass.DrawOrder => new(Depth, int.MinValue);

    void IDrawPass.Draw(DrawList list)
    {
        var projection = Projection;
        DrawBackground(list, projection);

        var renderers = Renderer.Running;
        places.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if ((LayerMask & (1 << renderer.Object.Layer)) == 0)
                continue;

            var distance = Vector4.Transform(renderer.Transform.Position, projection.WorldToScreen).Z;
            places.Add(new Place(renderer.SortingOrder, distance, renderer.Serial, i));
        }

        CollectionsMarshal.AsSpan(places).Sort();
        foreach (var place in places)
        {
            DrawPasses.DrawThoseBefore(new DrawOrder(Depth, place.SortingOrder), list);
            try
            {
                renderers[place.Index].Draw(list, projection);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Drawing {renderers[place.Index]} failed.");
            }
        }
    }

    private void DrawBackground(DrawList list, in Projection projection)
    {
        var screen = new Rect(0, 0, list.ScreenSize.X, list.ScreenSize.Y);
        if (Sky is null)
        {
            list.Add(Picture.White, screen, Matrix3x2.Identity, BackgroundColor);
            return;
        }

        var size = Sky.Size * screen.Height / Device.ReferenceSize.Y;
        var margin = Vector2.Max((size - screen.Size) / 2, Vector2.Zero);
        var turn = projection.ToScreen(Transform.Position + Vector3.UnitZ).XY - ProjectionCenter * screen.Size;
        var corner = Vector2.Round(screen.Center - size / 2 + Vector2.Clamp(turn, -margin, margin));
        list.Add(Sky, new Rect(corner.X, corner.Y, size.X, size.Y), Matrix3x2.Identity, Color.White, SkyMaterial);
    }

    /// <summary>A renderer's turn: by sorting order, then far to near, then in the order of enabling.</summary>
    private readonly record struct Place(int SortingOrder, float Distance, long Serial, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder)
            : Distance != other.Distance ? other.Distance.CompareTo(Distance)
            : Serial.CompareTo(other.Serial);
    }
}
