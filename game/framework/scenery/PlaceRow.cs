namespace Quorvel.Framework;

/// <summary>
/// Things of one kind, set out along the lane in world units: props, boxes or strings. Where a list offers several props,
/// colours or texts, each thing draws one by lot.
/// </summary>
internal sealed class PlaceRow
{
    /// <summary>The distance from the middle of the lane; for a box, that of its inner face. At 0 the thing is centred.</summary>
    public Interval X { get; init; }

    public Interval Y { get; init; }

    /// <summary>The depth of the first thing, and the depth at which the row ends.</summary>
    public Interval Z { get; init; }

    /// <summary>The depth from one thing to the next. Without a gap there is a single prop, somewhere in Z.</summary>
    public Interval Gap { get; init; }

    public LaneSide Side { get; init; }

    /// <summary>What a prop's <c>currentColor</c> stands for, or the colour of a box.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public string[] Props { get; init; } = [];

    public Interval Scale { get; init; } = 1;

    public PropFacing Facing { get; init; }

    /// <summary>The wording of signs, used in turn.</summary>
    public string[] Texts { get; init; } = [];

    /// <summary>Width, height and length of a box. With no height it is a marking on the floor or the ceiling.</summary>
    public Interval[]? Box { get; init; }

    /// <summary>Props that line the foot of a box's walls, such as shop fronts.</summary>
    public string[] Base { get; init; } = [];

    /// <summary>Props that tile the rest of a box's walls, such as windows.</summary>
    public string[] Walls { get; init; } = [];

    /// <summary>Props that tile a box's top, or its underside when it is overhead.</summary>
    public string[] Top { get; init; } = [];

    /// <summary>Props of which one stands on each box.</summary>
    public string[] Roof { get; init; } = [];

    /// <summary>Makes it a row of strings across the lane, which hang down this far and carry the props.</summary>
    public float? Sag { get; init; }
}
