namespace Quorvel.Framework;

/// <summary>How a shape of a prop takes the light; in its SVG, the <c>class</c> of the element.</summary>
internal enum PropShapeKind
{
    /// <summary>Tinted by the light of the place and faded by its haze.</summary>
    Solid,

    /// <summary>Shines by itself, and so carries further through the haze.</summary>
    Light,

    /// <summary>Light that fades from the middle of the shape to its edge.</summary>
    Glow,

    /// <summary>Light that fades from the top of the shape to its foot.</summary>
    Beam,

    /// <summary>A light box that is not drawn itself: the wording of a sign is fitted into it.</summary>
    Label,
}
