namespace Quorvel.Framework;

/// <summary>Copies chosen channels of another image's colour to its own image, every frame.</summary>
public sealed class UIImageColorTracer : Component
{
    public required Image targetImage;
    public bool r;
    public bool g;
    public bool b;
    public bool a;

    private Image _image = null!;

    protected override void OnWake() => _image = Require<Image>();

    protected override void OnFrame()
    {
        var (own, traced) = (_image.Color, targetImage.Color);
        _image.Color = new Color(r ? traced.R : own.R, g ? traced.G : own.G, b ? traced.B : own.B, a ? traced.A : own.A);
    }
}
