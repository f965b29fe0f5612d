/*
 * Shows one selected pet and reduces its state to a single event button. UpdateInfo stores the id,
 * the open panel and the button's event, and the click handlers work from these stored values.
 * After a purchase or a change of equipment UpdateInfo must therefore run again, or the button
 * keeps sending the former event.
 */
namespace Quorvel.Lobby;

/// <summary>The selected pet: its moving picture, its stats, and what can be done with it.</summary>
public sealed class UIMainLobbyPetInfoView : View<MainLobbyApplication>
{
    internal Label _titleText = null!, _eventButtonText = null!, _descriptionPanelText = null!;
    internal Button _levelUpButton = null!;
    internal Image _levelUpButtonAlert = null!;
    internal Toggle _abilityToggle = null!;

    private ulong _selectId;
    /// <summary>
    /// Set by the first case that matches in UpdateInfo: level 0 gives Purchase whatever IsEquipped
    /// says, an owned pet gives Clear if equipped and Equip if not.
    /// </summary>
    private EventType _activatedEvent;
    private PanelType _activatedPanel;

    /// <summary>What the event button does.</summary>
    public enum EventType
    {
        Null,
        Purchase,
        Equip,
        Clear,
    }

    public enum PanelType
    {
        Stat,
        Ability,
    }

    public Animator PetImageAnimator { get; set; } = new() { IsUnscaled = true };

    public void UpdateInfo(ulong id)
    {
        // An unknown id changes nothing: the former pet stays selected and shown.
        if (GameData.Instance.GetPet(id) is not { } pet)
            return;

        PetImageAnimator.Object.SetActive(true);
        (_selectId, _activatedPanel) = (id, PanelType.Stat);
        _abilityToggle.IsOn = true;
        _titleText.Text = $"{pet.Name}";
        SetDescriptionText(pet);
        PetImageAnimator.Controller = PetLooks.LobbyAnimator(id);
        OnClickPetImage();

        // With a limit of 30, levels 1 to 29 show the button, while 0 and 30 hide it.
        _levelUpButton.Object.SetActive(pet.Level > 0 && pet.Level < pet.levelLimit);
        _levelUpButtonAlert.Object.SetActive(pet.CanLevelup);
        (_activatedEvent, var textId) = pet switch
        {
            { Level: <= 0 } => (EventType.Purchase, TextIds.PetPurchase),
            { IsEquipped: true } => (EventType.Clear, TextIds.Unequip),
            _ => (EventType.Equip, TextIds.Equip),
        };
        _eventButtonText.Text = Locale.Text(textId);
    }

    public void ChangePetInfoPanel(PanelType type)
    {
        // An undefined value keeps the current panel, but the text is still redrawn.
        if (Enum.IsDefined(type))
            _activatedPanel = type;
        if (GameData.Instance.GetPet(_selectId) is { } pet)
            SetDescriptionText(pet);
    }

    public void SetDescriptionText(Pet pet) =>
        _descriptionPanelText.Text = _activatedPanel == PanelType.Stat ? PetWording.Stats(pet, pet.Level) : "";

    /// <summary>Plays one of the pet's reactions.</summary>
    public void OnClickPetImage() => PetLooks.React(PetImageAnimator);

    public void OnClickEventButton() => Notify(MainLobbyEventKey.PetEventClick, _activatedEvent);
}
