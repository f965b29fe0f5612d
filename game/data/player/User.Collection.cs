namespace Quorvel.Data;

// The pets and costumes the player owns.
public sealed partial class User
{
    private readonly Dictionary<ulong, UserPet> _userPets = [];
    private readonly Dictionary<ulong, UserCostume> _userCostumes = [];

    public int CommonCostumeCount { get; set; }

    public int RareCostumeCount { get; set; }

    public int EpicCostumeCount { get; set; }

    public int LegendCostumeCount { get; set; }

    /// <summary>The sum of the owned costumes' levels.</summary>
    public int TotalCostumeLevel { get; set; }

    public UserPet? GetUserPet(ulong id) => _userPets.GetValueOrDefault(id);

    /// <summary>Sets a pet's level, marks it as new and recomputes the stat of its first ability.</summary>
    public void SetPetLevel(ulong id, int level)
    {
        _userPets[id] = new UserPet(id, level, isChanged: true);
        var data = GameData.Instance;
        if (data.GetPet(id)?.Abilitys.Find(ability => StatIds.IsStat(ability.Id)) is { } first)
            data.GetStat(first.Id)?.SetPetStatValue();
        NotifyValuesChanged();
    }

    /// <summary>Whether any pet is marked as new.</summary>
    public bool IsChangedUserPets() => _userPets.Values.Any(pet => pet.isChanged);

    public bool IsCanLevelUpPets() => _userPets.Keys.Any(id => GameData.Instance.GetPet(id) is { CanLevelup: true });

    public void SetChangeValueUserPets(bool isChanged)
    {
        foreach (var pet in _userPets.Values)
            pet.isChanged = isChanged;
    }

    public UserCostume? GetUserCostume(ulong id) => _userCostumes.GetValueOrDefault(id);

    /// <summary>
    /// Gives a costume at level 1, or a spare copy of one already owned, and counts it for the missions of its rarity. One that
    /// the design data lacks is kept all the same and counts for none.
    /// </summary>
    public void AddUserCostume(ulong id)
    {
        var rarity = GameData.Instance.GetCostume(id)?.Rarity;
        if (rarity is null)
            Log.Warning($"The costume {id} is not in the design data: it counts for no mission.");
        if (GetUserCostume(id) is { } owned)
        {
            owned.extraQuantity++;
            owned.isChanged = true;
        }
        else
        {
            _userCostumes[id] = new UserCostume(id, level: 1, isChanged: true, extraQuantity: 0);
        }
        CalculateUserCostumeCount();
        if (rarity is { } known && CostumeRules.CollectionMissionOf((int)known) is { } mission)
            GameData.Instance.AddMissionCount(mission, 1);
        NotifyValuesChanged();
    }

    public void SetCostumeLevel(ulong id, int level)
    {
        _userCostumes[id] = new UserCostume(id, level, isChanged: true, GetUserCostume(id)?.extraQuantity ?? 0);
        CalculateUserCostumeCount();
        NotifyValuesChanged();
    }

    /// <summary>Whether any costume is marked as new.</summary>
    public bool IsChangedUserCostumes() => _userCostumes.Values.Any(costume => costume.isChanged);

    /// <summary>Whether the player can pay for a level of any owned costume other than the default ones.</summary>
    public bool IsCanLevelUpCostumes() =>
        _userCostumes.Keys.Any(id => !GameData.IsDefaultCostume(id) && GameData.Instance.GetCostume(id) is { CanLevelup: true });

    public void SetChangeValueUserCostumes(bool isChanged)
    {
        foreach (var costume in _userCostumes.Values)
            costume.isChanged = isChanged;
    }

    public void ClearUserCostumeCount() =>
        CommonCostumeCount = RareCostumeCount = EpicCostumeCount = LegendCostumeCount = TotalCostumeLevel = 0;

    /// <summary>Counts the owned costumes afresh, which is what the collection bonuses read.</summary>
    public void CalculateUserCostumeCount()
    {
        ClearUserCostumeCount();
        foreach (var costume in GameData.Instance.Costumes.Values.Where(costume => costume.Level > 0))
        {
            TotalCostumeLevel += costume.Level;
            AddCostumeCount(costume.Rarity);
        }
    }

    public void AddCostumeCount(Rarity.RarityType rarity) => _ = rarity switch
    {
        Rarity.RarityType.Common => CommonCostumeCount++,
        Rarity.RarityType.Rare => RareCostumeCount++,
        Rarity.RarityType.Epic => EpicCostumeCount++,
        Rarity.RarityType.Legend => LegendCostumeCount++,
        _ => 0,
    };
}
