namespace Quorvel.Data;

// A look-up by id gives none when the id is absent.
public sealed partial class GameData
{
    private const int LastClassIndex = MaxChapter;

    private ulong[]? costumeIds;
    private ulong[]? shopPackageKeys;

    public ulong[] CostumeIds => costumeIds ??= [.. Costumes.Keys];

    public ulong[] ShopPackageKeys => shopPackageKeys ??= [.. ShopPackages.Keys];

    public static bool IsDefaultCostume(ulong id) => Characters.DefaultCostumeIds.Contains(id);

    public Quest? GetQuest(ulong id) => Quests.GetValueOrDefault(id);

    /// <summary>The quest just before this one in id order.</summary>
    public Quest? GetLastQuest(Quest quest) => Previous(Quests, quest.Id);

    public IWeapon? GetWeapon(ulong id) => Weapons.GetValueOrDefault(id);

    /// <summary>The weapon just before this one in id order, whichever character it belongs to.</summary>
    public IWeapon? GetLastWeapon(IWeapon weapon) => Previous(Weapons, weapon.Id);

    /// <summary>The previous weapon when it is of this class; the current character's default weapon has none.</summary>
    public T? GetLastWeapon<T>(IWeapon weapon) where T : class, IWeapon =>
        weapon.Id != User.Instance.DefaultWeaponId && GetLastWeapon(weapon) is T last && last.GetType() == typeof(T)
            ? last
            : null;

    /// <summary>The weapon in use. When that is not in the table, the character's default weapon is equipped instead.</summary>
    public CommonWeapon? GetMainGameEquippedWeapon()
    {
        var user = User.Instance;
        if (GetWeapon(user.EquippedMainGameWeaponId) is CommonWeapon equipped)
            return equipped;
        if (GetWeapon(user.DefaultWeaponId) is not CommonWeapon fallback)
            return null;
        user.EquippedMainGameWeaponId = fallback.Id;
        return fallback;
    }

    public Costume? GetCostume(ulong id) => Costumes.GetValueOrDefault(id);

    public Costume GetEquippedCostume() => GetEquippedCostume(User.Instance.BodyId);

    /// <summary>What a character wears. When that is not in the table, the default costume is silently put on instead.</summary>
    public Costume GetEquippedCostume(int bodyId)
    {
        if (GetCostume(User.Instance.GetEquippedCostumeId(bodyId)) is { } equipped)
            return equipped;
        if (!DefaultCostumeIds.TryGetValue((User.ClassType)bodyId, out var defaultId))
            throw new KeyNotFoundException($"DefaultCostumeIds - {nameof(bodyId)} : {bodyId}");
        var fallback = GetCostume(defaultId) ?? throw new InvalidDataException($"기본 코스툼을 찾을 수 없습니다. {defaultId}");
        User.Instance.EquippedCostumeIds[bodyId] = defaultId;
        return fallback;
    }

    public Pet? GetPet(ulong id) => Pets.GetValueOrDefault(id);

    public Pet? GetEquippedPet(int slot) => GetPet(User.Instance.EquippedPetArray[slot]);

    public ShopPackageItem? GetShopPackage(ulong id) => ShopPackages.GetValueOrDefault(id);

    /// <summary>The packages of one shop tab, in table order.</summary>
    public List<ulong> GetShopPackageIds(int category, bool includeNotVisible = false) =>
    [
        .. ShopPackages.Values
            .Where(package => package.ShopCategory == category && (includeNotVisible || package.IsVisible))
            .Select(package => package.Id),
    ];

    public Item? GetItem(ulong id) => Items.GetValueOrDefault(id);

    /// <summary>The name of a pet, a costume or an item; empty for an id without a record.</summary>
    public string GetDisplayName(ulong id) =>
        (ItemIds.IsPet(id) ? GetPet(id)?.Name : ItemIds.IsCostume(id) ? GetCostume(id)?.Name : GetItem(id)?.Name)?.Content ?? "";

    public ForceMetal? GetForceMetal(ulong itemId) => ForceMetals.GetValueOrDefault(itemId);

    /// <summary>The class of a chapter. Every chapter past the last ordinary one shares the last class.</summary>
    public ClassNameInfo GetClassNameInfo(int chapter) => ClassNames[Math.Clamp(chapter - 1, 0, LastClassIndex)];

    public BodyInformation? GetBodyInfo(int bodyId) => Bodies.GetValueOrDefault(bodyId);

    public GrowthModeCutsceneInfo? GetGrowthModeCutsceneInfo(GrowthModeCutsceneInfo.EntryCondition condition, ulong value) =>
        GrowthModeCutsceneInfo.GetValueOrDefault(Data.GrowthModeCutsceneInfo.GetKey(condition, value));

    public bool IsValidCutsceneInfo(GrowthModeCutsceneInfo.EntryCondition condition, ulong value) =>
        GetGrowthModeCutsceneInfo(condition, value) is not null;

    private static T? Previous<T>(SortedList<ulong, T> table, ulong id) where T : class =>
        table.IndexOfKey(id) is > 0 and var index ? table.GetValueAtIndex(index - 1) : null;
}
