namespace Quorvel.Engine;

/// <summary>A colour of four bytes, for where the exact stored value matters.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(ByteColor color) => Color.FromBytes(color.R, color.G, color.B, color.A);

    /// <summary>The nearest byte colour: channels are clamped, and halves go to the even neighbour.</summary>
    public static ByteColor From(Color color) => new(Round(color.R), Round(color.G), Round(color.B), Round(color.A));

    /// <summary>"RRGGBBAA" in upper case, without a leading sign.</summary>
    public string ToHex() => $"{R:X2}{G:X2}{B:X2}{A:X2}";

    private static byte Round(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
