namespace Quorvel.Engine;

/// <summary>A four-cornered piece of a picture on the screen. Repeating a corner makes a triangle.</summary>
public struct Quad(Picture picture, in Corners<Vector2> points, Color color)
{
    private static readonly Corners<Vector2> WholePicture = Corners.Of(new Rect(0, 0, 1, 1));

    public Picture Picture = picture;

    /// <summary>In screen pixels, from the bottom left.</summary>
    public Corners<Vector2> Points = points;

    /// <summary>Where each corner lies in the picture, from (0, 0) at its bottom left to (1, 1).</summary>
    public Corners<Vector2> Source = WholePicture;

    public Corners<Color> Colors = new(color);

    /// <summary>Each corner's distance from a perspective camera, which keeps a slanted picture from warping.</summary>
    public Corners<float> Depths = new(1);

    public Material Material;

    public MaskInteraction MaskInteraction;

    /// <summary>Screen pixels per picture pixel; 0 works it out from the corners, which suits all but stretched slices.</summary>
    public float Detail;

    /// <summary>The screen area outside which nothing shows. The list sets it.</summary>
    public Rect Clip { get; internal set; }
}
