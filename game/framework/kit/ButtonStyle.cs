namespace Quorvel.Framework;

/// <summary>The two colours of a chunky button: its face and the lip under it.</summary>
public readonly record struct ButtonStyle(Color Face, Color Lip)
{
    public ButtonStyle(string face, string lip) : this(Color.Parse(face), Color.Parse(lip))
    {
    }
}
