namespace Quorvel.Engine;

/// <summary>A component with a colour that tweens and clips can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
