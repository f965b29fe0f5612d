/*
 * Makes the texture's frame a child of its own object, then rescales it on each late frame to fit
 * the rectangle's present size.
 */
namespace Quorvel.Framework;

/// <summary>Shows a <see cref="VideoTexture"/>, stretched over its rectangle.</summary>
public sealed class VideoImage : Component
{
    public VideoTexture? Texture
    {
        get;
        set
        {
            field = value;
            value?.Frame.SetParent(Object, keepWorld: false);
        }
    }

    /// <summary>From 0 for unseen to 1 for opaque.</summary>
    public float Alpha
    {
        get => Require<Group>().Alpha;
        set => Require<Group>().Alpha = value;
    }

    protected override void OnLateFrame()
    {
        if (Texture is not { } texture)
            return;

        var size = Object.Rectangle.Size;
        // Each axis has its own ratio: a texture 1280 wide in a rectangle 640 wide gets 0.5.
        texture.Frame.Transform.LocalScale = new Vector3(size.X / texture.Width, size.Y / texture.Height, 1);
    }
}
