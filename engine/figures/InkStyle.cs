namespace Quorvel.Engine;

/// <summary>How a shape of a rig is drawn; its <c>class</c> attribute names one in lower case.</summary>
internal enum InkStyle
{
    /// <summary>Outline, shade and, when large enough, a highlight. The default.</summary>
    Solid,

    /// <summary>Outline and shade.</summary>
    Matte,

    /// <summary>A thinner outline round an even fill, for details.</summary>
    Plain,

    /// <summary>Fill alone.</summary>
    Flat,

    /// <summary>A stroke alone.</summary>
    Line,

    /// <summary>A thick, outlined and shaded stroke.</summary>
    Limb,
}
