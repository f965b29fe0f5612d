namespace Quorvel.Engine;

/// <summary>Lines children up in a row or a column. Each keeps its size unless it has a <see cref="LayoutItem.Share"/>.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set => Set(ref field, value); }
    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Whether children are made as wide as a column, or as high as a row.</summary>
    public bool StretchesAcross { get; set => Set(ref field, value); }

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    internal override bool Sizes(Rectangle item, Axis axis) => axis == Axis ? ShareOf(item) > 0 : StretchesAcross;

    protected override Vector2 Measure(List<Rectangle> items)
    {
        var block = Vector2.Zero;
        block[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            block[Along] += ShareOf(item) > 0 ? 0 : item.Size[Along];
            block[Across] = MathF.Max(block[Across], item.Size[Across]);
        }

        return block;
    }

    protected override void Arrange(List<Rectangle> items)
    {
        var shares = 0f;
        foreach (var item in items)
            shares += ShareOf(item);

        var block = Measure(items);
        var spare = MathF.Max(0, Room[Along] - block[Along]);
        var pen = shares > 0 ? 0 : Indent(block)[Along];
        foreach (var item in items)
        {
            var size = item.Size;
            if (ShareOf(item) is > 0 and var share)
                size[Along] = spare * share / shares;
            if (StretchesAcross)
                size[Across] = Room[Across];
            Place(item, Indent(size).WithElement(Along, pen), size);
            pen += size[Along] + Spacing;
        }
    }

    private static float ShareOf(Rectangle item) => item.Get<LayoutItem>()?.Share ?? 0;
}
