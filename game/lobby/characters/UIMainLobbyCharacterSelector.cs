/*
 * Runs the character strip: it copies the template slot for each class, keeps the figures,
 * portraits and select button in step with the page, and stores the player's choice. BuildStrip
 * makes the slots before it first turns the page, because a page change leads through OnPageChange
 * to code that indexes _slots. From there UpdateSelectButton and UpdateCharacterImage redraw what
 * depends on page, level and costume, while UpdateSlotGraphic sets the focus in the late part of
 * the frame.
 */
using System.Collections;

namespace Quorvel.Lobby;

/// <summary>The strip of the five characters, where the player chooses who fights. Slot, page and body id coincide.</summary>
public sealed class UIMainLobbyCharacterSelector : View<MainLobbyApplication>
{
    private const float FirstPageDelay = 0.1f;

    private static readonly Color LockedPortrait = new(0.5f, 0.46f, 0.66f);
    private static readonly Color OpenOutline = new(0, 0, 0, 128 / 255f);

    internal Group _canvasGroup = null!;
    internal PageScroll _scrollSnap = null!;
    internal ToggleGroup _roster = null!;
    internal Button _selectButton = null!;
    internal Label _selectButtonText = null!;
    internal Label _nameText = null!;
    internal UIMainLobbyCharacterGraph _statGraphPanel = null!;
    internal SceneObject _itemOrigin = null!;

    /// <summary>The distance, in slot widths, at which a slot's focus falls to 0.</summary>
    internal float _focusRange = 0.5f;

    private UIMainLobbyCharacterSlot[] _slots = [];
    private int _currentPage;
    private SelectivityState _selectivity;

    /// <summary>What the select button offers for the character in focus.</summary>
    public enum SelectivityState
    {
        Locked,
        Selectable,
        Selected,
    }

    /// <summary>Turns to the player's character, which also redraws every costume.</summary>
    public void SetPageCurrentBody() => _scrollSnap.GoToPage(User.Instance.BodyId);

    public void OnPageChange(int page)
    {
        _currentPage = _scrollSnap.Page;
        UpdateSelectButton();
        UpdateCharacterImage();
    }

    /// <summary>
    /// The loop comes first because it renews Locked, which the switch below reads. With a required
    /// level of 10, level 9 is locked and level 10 is open.
    /// </summary>
    public void UpdateSelectButton()
    {
        var (user, levels) = (User.Instance, GameData.CharacterRequireLevels);
        foreach (var (index, portrait) in _roster.Toggles.Index())
        {
            _slots[index].Locked = index >= levels.Length || user.Level < levels[index];
            // Set silently, so that marking the portrait does not turn the page again through its
            // toggle handler.
            portrait.SetSilently(index == _currentPage);
            portrait.Object.Child<Image>("Icon").Color = _slots[index].Locked ? LockedPortrait : Color.White;
        }

        // The locked case is tested first, so it wins even over the player's current character.
        var slot = _slots[_currentPage];
        (_selectivity, _selectButtonText.Text) = slot switch
        {
            { Locked: true } => (SelectivityState.Locked, Locale.Text(TextIds.CharacterLocked, levels[slot.BodyId])),
            _ when slot.BodyId == user.BodyId => (SelectivityState.Selected, Locale.Text(TextIds.CharacterSelected)),
            _ => (SelectivityState.Selectable, Locale.Text(TextIds.CharacterSelect)),
        };
        _selectButton.Interactable = _selectivity == SelectivityState.Selectable;
        _selectButtonText.OutlineColor = slot.Locked ? Color.Red : OpenOutline;
        _nameText.Text = $"{GameData.Instance.GetBodyInfo(slot.BodyId)?.Name}";
        // A hidden graph is left alone; UpdateGraphPanel fills it when it is opened.
        if (_statGraphPanel.Object.IsActiveInScene)
            _statGraphPanel.UpdateGraph(slot.BodyId);
    }

    public void UpdateCharacterImage()
    {
        foreach (var slot in _slots)
        {
            var costumeId = GameData.Instance.GetEquippedCostume(slot.BodyId).Id;
            // Without a figure for the costume the slot keeps the picture it has.
            if (CostumePictures.Figure(costumeId) is { } figure)
                slot.SetImage(figure);
            // D10 pads to the ten digits that the loader expects: 42 becomes "0000000042". A slot
            // whose body has no glow template is skipped.
            slot.GetInChildren<CostumeGlowLoader>(includeInactive: true)?.LoadGlowImage($"{costumeId:D10}");
        }
    }

    /// <summary>Gives each slot its focus, by its distance from the middle.</summary>
    public void UpdateSlotGraphic()
    {
        var shift = _scrollSnap.Content.AnchoredPosition.X;
        foreach (var slot in _slots)
        {
            // With the content at -480 and a slot 240 wide at 840, the distance is |-480 + 840 -
            // 120| = 240, one slot from the middle. Before the slots exist the loop does not run,
            // so _slots[Page] is not read too early.
            var distance = MathF.Abs(shift + slot.rectTransform.AnchoredPosition.X - slot.rectTransform.Size.X / 2);
            slot.FocusAmount = 1 - distance / (_slots[_scrollSnap.Page].rectTransform.Size.X * _focusRange);
        }
    }

    public void OnClickSelectButton()
    {
        if (_selectivity != SelectivityState.Selectable)
            return;
        // Stored before the redraw, which then finds Selected and disables the button. The call to
        // the server is not awaited.
        User.Instance.BodyId = _slots[_currentPage].BodyId;
        UpdateSelectButton();
        AccountCall.SendAsync(FunctionNames.UpdateBodyId, ("BodyId", User.Instance.BodyId)).Forget();
    }

    /// <summary>Shows or hides the radar graph.</summary>
    public void UpdateGraphPanel()
    {
        var panel = _statGraphPanel.Object;
        // Switched on before UpdateGraph, which starts its animation as a routine on the panel.
        panel.SetActive(!panel.IsActive);
        if (panel.IsActive)
            _statGraphPanel.UpdateGraph(_slots[_currentPage].BodyId);
    }

    protected override void OnWake()
    {
        _statGraphPanel.Object.SetActive(false);
        _itemOrigin.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(BuildStrip());

    protected override void OnLateFrame() => UpdateSlotGraphic();

    private IEnumerator BuildStrip()
    {
        _canvasGroup.Alpha = 0;
        _scrollSnap.PageChanged += OnPageChange;
        _slots = Array.ConvertAll(Enum.GetValues<User.ClassType>(), CreateSlot);

        // At once as well, since a tutorial may stop the game's time before the delay is over.
        SetPageCurrentBody();
        // Puts the strip straight on its page: page 3 with a step of 240 gives 720.
        _scrollSnap.Offset = _scrollSnap.Page * _scrollSnap.PageStep;
        Layout.Refresh();
        _canvasGroup.Alpha = 1;

        yield return Wait.Seconds(FirstPageDelay);
        SetPageCurrentBody();
    }

    private UIMainLobbyCharacterSlot CreateSlot(User.ClassType body)
    {
        var slot = _itemOrigin.Copy(_scrollSnap.Content.Object).Named($"{body}").Require<UIMainLobbyCharacterSlot>();
        slot.BodyId = (int)body;
        // The glow below hangs on slot.Shadow, which is null until the slot's OnWake has run, so
        // activation has to come first.
        slot.Object.SetActive(true);
        slot.Object.OnClick(() => _scrollSnap.GoToPage(slot.BodyId));

        // Under the shadow, since a child of the figure would be drawn over it.
        Resources.Load<Template>($"{CostumeGlowLoader.TemplatePrefix}{slot.BodyId:D2}")?.Instantiate(slot.Shadow.Object);
        return slot;
    }
}
