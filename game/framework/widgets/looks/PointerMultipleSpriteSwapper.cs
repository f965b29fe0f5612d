namespace Quorvel.Framework;

/// <summary>Swaps the pictures of several images as the pointer hovers and presses. Pictures match images by index.</summary>
public sealed class PointerMultipleSpriteSwapper : Component, IPointerHandler, IHoverHandler
{
    public Image[] ButtonImages = [];
    public Picture?[]? NormalSprites;
    public Picture?[]? HighlightedSprites;
    public Picture?[]? PressedSprites;

    public void OnPointerEnter(PointerEvent pointer) => Show(HighlightedSprites);

    public void OnPointerExit(PointerEvent pointer) => Show(NormalSprites);

    public void OnPointerDown(PointerEvent pointer) => Show(PressedSprites);

    public void OnPointerUp(PointerEvent pointer) => Show(NormalSprites);

    private void Show(Picture?[]? pictures)
    {
        for (var i = 0; i < ButtonImages.Length && i < pictures?.Length; i++)
            ButtonImages[i].Picture = pictures[i];
    }
}
