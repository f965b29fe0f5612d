/*
 * Builds the tile of a UIInventoryItemElement, either as a fixed slot on the character's card or
 * as the template that the inventory's tabs spawn by ItemPath. Both methods make the view first,
 * let the building calls capture parts into its fields, and attach the view at the end. They share
 * Picture for the icon and value, and Cover for the flash and the click.
 */
namespace Quorvel.Lobby;

/// <summary>The two looks of a <see cref="UIInventoryItemElement"/>.</summary>
internal static class InventoryElements
{
    public const string ItemPath = Rows.TemplateFolder + "UIInventoryItemElement";

    /// <summary>A slot of the character, with a caption and a faint symbol for when it is empty.</summary>
    public static SceneObject Slot(string name, string caption, string emptyIcon)
    {
        // The name, type, equipped and alert fields stay null in a slot. The view writes to them
        // through null checks, so a slot simply leaves those details out.
        var view = new UIInventoryItemElement();
        return Ui.Card(name, Theme.Well,
                Ui.Icon("Empty", emptyIcon, 50).Tint(Color.White.WithAlpha(0.22f)).Capture(out view._emptyMark),
                Picture(view, 22).Stretch(9),
                Ui.Number("Caption", Theme.SmallestSize).Text(caption).Tint(Theme.SecondText).DockTop(26, edge: -14))
            .Size(96, 96).With(Cover(view)).With(view);
    }

    [Template(ItemPath)]
    private static SceneObject Item()
    {
        var view = new UIInventoryItemElement();
        return Ui.Card("Item",
                Ui.Well("Well").Stretch(9, 9, 9, 56),
                Picture(view, 24).Stretch(14, 14, 14, 60),
                Ui.Number("NameText", Theme.SmallestSize).Wrapping().DockBottom(48, sides: 6, edge: 7)
                    .Capture<Label>(out view._nameText),
                Ui.Number("TypeText", Theme.SmallestSize).Align(Anchor.Left).DockTop(26, sides: 14, edge: 10)
                    .Capture<Label>(out view._typeText),
                Ui.Number("TextElementTitle", Theme.SmallestSize).Tint(Theme.Good).Align(Anchor.Left)
                    .DockBottom(26, sides: 12, edge: 56)
                    .Capture<Label>(out view._equipUI),
                Ui.AlertDot("AlertIcon").Pin(Anchor.TopRight).Inactive().Capture<Image>(out view._alertIcon))
            .With(Cover(view)).With(view);
    }

    /// <summary>
    /// The view sets _iconUI without a null check each time it shows something, so both looks need
    /// this piece; _valueUI may be missing.
    /// </summary>
    private static SceneObject Picture(UIInventoryItemElement view, float valueSize) => Ui.Node("ImageIcon",
        Ui.Icon("Image").Stretch().Capture(out view._iconUI),
        Ui.Number("TextValue", valueSize).Align(Anchor.Right).DockBottom(30, edge: -6).Capture<Label>(out view._valueUI));

    // The button view only times a hold, for the description.
    private static SceneObject[] Cover(UIInventoryItemElement view) =>
    [
        PanelPieces.Flash("ElementFlash").Capture(out view._elementFlashUI),
        Ui.Fill("ElementCover", Color.Clear).AsButton().With(new ButtonView())
            .OnClick(view.NotifyElementClicked).Capture(out view._elementCoverUI),
    ];
}
