namespace Quorvel.BattleView;

// The pet slots with their health bars, and the partners of the partner skill.
public sealed partial class MainGameView
{
    /// <summary>The pets of the first so many slots cast a shadow.</summary>
    private const int ShadowedPetSlots = 2;

    /// <summary>Below this share of its health, a pet's bar is too short to draw.</summary>
    private const float LeastShownPetHealth = 0.05f;

    /// <summary>Puts each equipped pet in its slot, with its health bar above it.</summary>
    public void AwakePets()
    {
        foreach (var (slot, petView) in PetActors.Index())
        {
            if (GameData.Instance.GetEquippedPet(slot) is { } pet)
            {
                petView.SetPet(pet);
                if (slot < ShadowedPetSlots && petView.Object.Find("Shadow") is null)
                    ShadowSprite.Attach(petView.Transform, sortingOrder: 0);
            }

            SetVisiblePetHP(slot, petView.Data is not null);
        }

        PlacePetBars();
        UpdatePetHpUI();
    }

    /// <summary>Puts the health bars above the pets, as the camera sees them now.</summary>
    public void PlacePetBars()
    {
        foreach (var (slot, petView) in PetActors.Index())
        {
            var point = petView.UiPoint.Position;
            PetBarOf(slot)?.Rectangle.AnchoredPosition = QVLUtility.WorldToUIPosition(point, UiCanvasRectTransform);
        }
    }

    public void SetVisiblePetHP(int slot, bool isVisible) => PetBarOf(slot)?.SetActive(isVisible);

    public void UpdatePetHpUI()
    {
        for (var slot = 0; slot < PetActors.Length; slot++)
        {
            if (PetActors[slot].Data is not { } pet)
                continue;

            var ratio = (float)(pet.currentHp / pet.MaxHp);
            PetHpUis[slot].Enabled = PetHpUiBackgrounds[slot].Enabled = ratio >= LeastShownPetHealth;
            PetHpUis[slot].FillAmount = ratio;
        }
    }

    public void AwakePartnerView()
    {
        foreach (var partner in PartnersView)
            partner.Object.SetActive(false);
    }

    /// <summary>Brings out the other unlocked characters, each with the weapon that stands where the player's own does.</summary>
    public void InitializePartners()
    {
        var user = User.Instance;
        var weaponIndex = model.WeaponsOf(user.BodyId).ToList().FindIndex(weapon => weapon.Id == model.EquippedWeaponId);
        var candidates = Enum.GetValues<User.ClassType>()
            .Where(character => (int)character != user.BodyId && user.Level >= PartnerRequiredLevel(character))
            .Take(UITeamSkillButtonView.PartnerCountAt(UITeamSkillButtonView.PartnerSkillStat?.Level ?? 0));

        foreach (var (partner, character) in PartnersView.Zip(candidates))
        {
            partner.Object.SetActive(true);
            partner.Initialize(character, weaponIndex);
        }
    }

    /// <summary>
    /// The partners read the named constants, which open Duzar before Marco, unlike the lobby's table read by body id.
    /// </summary>
    private static int PartnerRequiredLevel(User.ClassType character) => character switch
    {
        User.ClassType.Kevin => GameData.RequireLevelKevin,
        User.ClassType.Siyeon => GameData.RequireLevelSiyeon,
        User.ClassType.William => GameData.RequireLevelWilliam,
        User.ClassType.Marco => GameData.RequireLevelMarco,
        _ => GameData.RequireLevelDuzar,
    };

    private SceneObject? PetBarOf(int slot) => PetHpUis.ElementAtOrDefault(slot)?.Object.Parent;
}
