namespace Quorvel.Engine;

/// <summary>The base of the layouts that place their object's active children.</summary>
public abstract class LayoutGroup : LayoutRule, IContent
{
    // Shared by all groups: only one is at work at a time.
    private static readonly List<Rectangle> Collected = [];

    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children gather when they leave room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>The size of the object inside its padding.</summary>
    protected Vector2 Room => Object.Rectangle.Size - Padding.Size;

    public float LengthNeeded(Axis axis) => Padding.Size[(int)axis] + Measure(CollectItems())[(int)axis];

    /// <summary>Whether the layout sets a child's length along an axis.</summary>
    internal abstract bool Sizes(Rectangle item, Axis axis);

    internal override void Apply() => Arrange(CollectItems());

    /// <summary>The size of the children as one block, without the padding.</summary>
    protected abstract Vector2 Measure(List<Rectangle> items);

    protected abstract void Arrange(List<Rectangle> items);

    /// <summary>How far right and down a block lies from the room's top left corner once it is aligned.</summary>
    protected Vector2 Indent(Vector2 block) => (Room - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top left corner at a distance right and down from the room's.</summary>
    protected void Place(Rectangle item, Vector2 corner, Vector2 size)
    {
        var bottomLeft = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y);
        item.SetFromTopLeft(bottomLeft + size * item.Pivot, size);
    }

    private List<Rectangle> CollectItems()
    {
        Collected.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child is { IsActive: true, Transform: Rectangle item } && child.Get<LayoutItem>() is not { IsIgnored: true })
                Collected.Add(item);
        }

        return Collected;
    }
}
