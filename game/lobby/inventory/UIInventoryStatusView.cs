/*
 * Shows what the character wears: figure, costume, force metal, pets and class. UpdateView
 * captures the child elements again, then reads User and GameData and passes each slot through
 * ShowEquipped, where id 0 stands for an empty slot. It runs on enable and whenever the inventory
 * redraws.
 */
using static Quorvel.Lobby.UIInventoryItemElement;

namespace Quorvel.Lobby;

/// <summary>The current character with its costume, its force metal and the four pet slots.</summary>
public sealed class UIInventoryStatusView : View<MainLobbyApplication>
{
    private Image frontImage = null!;
    private UIInventoryItemElement equippedCostumeUI = null!;
    private UIInventoryItemElement equippedMetalUI = null!;
    private Label ConsumeMetalUI = null!;
    private Label classNameText = null!;
    private Label classInfoText = null!;

    /// <summary>By <see cref="PetType"/>.</summary>
    private readonly UIInventoryItemElement[] equippedPetUI = new UIInventoryItemElement[Pet.TypeLength];

    /// <summary>
    /// Finds the children by path, so renaming one in the scene breaks the lookup here.
    /// </summary>
    public void LoadComponents()
    {
        Object.Capture("Character", out frontImage)
            .Capture("EquippedCostume", out equippedCostumeUI)
            .Capture("EquippedMetal", out equippedMetalUI)
            .Capture("EquippedMetal/SubText", out ConsumeMetalUI)
            .Capture("ClassNameText", out classNameText)
            .Capture("ClassInfoText", out classInfoText);
        // The enum's number is the array index and its name is part of the child's path, so the
        // numbers must stay within 0 to Pet.TypeLength - 1.
        foreach (var type in Enum.GetValues<PetType>())
            Object.Capture($"Pets/EquippedPet{type}", out equippedPetUI[(int)type]);
    }

    public void UpdateView()
    {
        // Captured first, because the lines below use the elements at once.
        LoadComponents();
        var (user, design) = (User.Instance, GameData.Instance);
        var costume = design.GetEquippedCostume();
        frontImage.Picture = CostumePictures.Figure(costume.Id);
        ShowEquipped(equippedCostumeUI, ElementType.Costume, costume.Id, $"lv {costume.Level}");

        var metalId = user.GetEquippedForceMetalId(user.BodyId);
        var held = Locale.Text(TextIds.PieceCount, user.GetQuantityOfItem(metalId));
        ShowEquipped(equippedMetalUI, ElementType.Normal, metalId, held);
        // An id without a force metal falls back to the default one, so the consumption label
        // still has a number to show.
        var metal = design.GetForceMetal(metalId) ?? design.ForceMetals[GameData.DefaultForceMetalId];
        ConsumeMetalUI.Text = $"X {metal.Consumptions[user.BodyId]}";

        foreach (var (slot, element) in equippedPetUI.Index())
        {
            // The slot number equals the PetType number set in LoadComponents. A slot without a
            // pet gives id 0, and its "lv " text is then never shown.
            var pet = design.GetEquippedPet(slot);
            ShowEquipped(element, ElementType.Pet, pet?.Id ?? 0, $"lv {pet?.Level}");
        }

        classNameText.Text = $"{design.GetClassNameInfo(user.Chapter).Name}";
        var chapter = user.Chapter == GameData.ImmortalChapter ? Locale.Text(TextIds.Endless) : $"{user.Chapter}";
        classInfoText.Text = Locale.Text(TextIds.CharacterSummary, user.Act, chapter, user.Level);
    }

    protected override void OnEnable() => UpdateView();

    private static void ShowEquipped(UIInventoryItemElement slot, ElementType type, ulong id, string value)
    {
        // An empty slot takes the short overload, which needs no picture or text for id 0.
        if (id == 0)
            slot.UpdateElement(isEnabled: false);
        else
            slot.UpdateElement(type, id, isSelected: false, isEquipped: true, value, ItemPictures.Of(id), alert: false);
        // Set in both cases, so the mark goes away again when a slot is filled; elements without a
        // mark are skipped.
        slot._emptyMark?.SetActive(id == 0);
    }
}
