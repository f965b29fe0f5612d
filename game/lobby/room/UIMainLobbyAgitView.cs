namespace Quorvel.Lobby;

/// <summary>The personal room, where the equipped pets stroll about and react to a click.</summary>
public sealed class UIMainLobbyAgitView : LobbyPanelView
{
    /// <summary>Shown and hidden together with the back button.</summary>
    internal SceneObject[] _stateObj = [];

    /// <summary>One for each pet slot.</summary>
    internal Animator[] _petAnimators = [];

    internal Image _character = null!;

    private bool isAwaked;
    internal SceneObject _backButton = null!;

    /// <summary>Shows the equipped pets, and the character among them.</summary>
    public void SetEquippedPetAnimators()
    {
        if (!isAwaked)
            return;
        _character.Picture = CostumePictures.Figure(GameData.Instance.GetEquippedCostume().Id);
        foreach (var (slot, petId) in User.Instance.EquippedPetArray.Index())
        {
            var animator = _petAnimators[slot];
            animator.Object.SetActive(petId != 0);
            if (petId != 0)
                animator.Controller = PetLooks.LobbyAnimator(petId);
        }
    }

    public void SetButtonActive(bool flag)
    {
        if (!isAwaked)
            return;
        _backButton.SetActive(flag);
        foreach (var button in _stateObj)
            button.SetActive(flag);
    }

    /// <summary>Makes the pet of a slot play one of its reactions.</summary>
    public void OnClickPetImage(int type) => PetLooks.React(_petAnimators[type]);

    protected override void OnWake()
    {
        isAwaked = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetEquippedPetAnimators();
    }

    protected override void OnBack() => Notify(MainLobbyEventKey.PersonalAgitExitClick);
}
