namespace Quorvel.Engine;

/// <summary>Sizes its object to the label or the layout on it, along the axes that the parent's layout leaves free.</summary>
public sealed class SizeToContent : LayoutRule
{
    public bool Width { get; set => Set(ref field, value); }
    public bool Height { get; set => Set(ref field, value); }

    /// <summary>The least size that the object is given.</summary>
    public Vector2 Minimum { get; set => Set(ref field, value); }

    internal override void Apply()
    {
        if (Get<IContent>() is not { } content)
            return;
        var rectangle = Object.Rectangle;
        var parent = Get<LayoutItem>() is { IsIgnored: true } ? null : Object.Parent?.Get<LayoutGroup>();
        if (Width && parent?.Sizes(rectangle, Axis.Horizontal) != true)
            rectangle.Size = rectangle.Size with { X = MathF.Max(Minimum.X, content.LengthNeeded(Axis.Horizontal)) };
        if (Height && parent?.Sizes(rectangle, Axis.Vertical) != true)
            rectangle.Size = rectangle.Size with { Y = MathF.Max(Minimum.Y, content.LengthNeeded(Axis.Vertical)) };
    }
}
