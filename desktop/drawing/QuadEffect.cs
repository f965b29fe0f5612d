namespace Quorvel.Desktop;

/// <summary>What the plain shader cannot do for a quad; the default when there is nothing.</summary>
/// <param name="Flash">The flash colour, with the amount in place of alpha.</param>
/// <param name="Grey">The grey amount.</param>
/// <param name="MaskSide">1 to show inside the mask, -1 outside it, 0 everywhere.</param>
internal readonly record struct QuadEffect(Vector4 Flash, float Grey, int MaskSide)
{
    public static QuadEffect Of(in Quad quad, bool hasMask)
    {
        var (color, amount) = (quad.Material.FlashColor, quad.Material.FlashAmount);
        var side = quad.MaskInteraction switch
        {
            MaskInteraction.VisibleInsideMask => 1,
            MaskInteraction.VisibleOutsideMask when hasMask => -1,
            _ => 0,
        };
        return new QuadEffect(
            amount > 0 ? new Vector4(color.R, color.G, color.B, MathF.Min(amount, 1)) : default,
            Math.Clamp(quad.Material.GreyAmount, 0, 1),
            side);
    }
}
