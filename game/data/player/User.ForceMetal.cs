using Quorvel.Battle;

namespace Quorvel.Data;

// Equipping goes through the back end; counting and consuming are local and reported with the run.
public sealed partial class User
{
    private readonly ulong[] _equippedForceMetals = new ulong[Characters.Count];
    private int[] _attackCountForceMetals = [];

    /// <summary>The player's on/off switch for force metal.</summary>
    public bool IsUseForceMetal { get; set; }

    public ForceMetal? EquippedForceMetalCurrentBodyId => GameData.Instance.GetForceMetal(_equippedForceMetals[BodyId]);

    public int ForceMetalAttackCountCurrentBodyId => _attackCountForceMetals[BodyId];

    /// <summary>The item id of a character's force metal; 0 for none.</summary>
    public ulong GetEquippedForceMetalId(int bodyId) => _equippedForceMetals[bodyId];

    /// <summary>A character's attacks since its metal was last consumed.</summary>
    public int GetForceMetalAttackCount(int bodyId) => _attackCountForceMetals[bodyId];

    /// <summary>Counts attacks made with the current character's metal, consuming it when it is due.</summary>
    public void AddForceMetalAttackCountCurrentBodyId(int attackCount, int consumptionOverride = 0)
    {
        UpdateForceMetalCurrentBodyId();
        if (EquippedForceMetalCurrentBodyId is null)
        {
            UnequipForcemetalAsync(BodyId).Forget();
            return;
        }
        _attackCountForceMetals[BodyId] += attackCount;
        UpdateForceMetalCurrentBodyId(consumptionOverride);
    }

    /// <summary>Consumes the current character's metal when it is due, and takes it off when it runs short.</summary>
    /// <param name="consumptionOverride">How many to consume; 0 for the character's own figure.</param>
    public void UpdateForceMetalCurrentBodyId(int consumptionOverride = 0)
    {
        if (EquippedForceMetalCurrentBodyId is not { } metal)
            return;
        var consumption = consumptionOverride != 0 ? consumptionOverride : metal.Consumptions[BodyId];
        if (GetQuantityOfItem(metal.ItemId) < consumption)
        {
            UnequipForcemetalAsync(BodyId).Forget();
            return;
        }
        if (_attackCountForceMetals[BodyId] < metal.ConsumeAttackCount)
            return;

        _attackCountForceMetals[BodyId] = 0;
        SubQuantityOfItem(metal.ItemId, consumption);
        MainGameModel.ConsumedForceMetal += consumption;
        if (GetQuantityOfItem(metal.ItemId) <= 0)
            UnequipForcemetalAsync(BodyId).Forget();
    }

    /// <summary>1 once the back end has answered; -1 for an id that is no force metal; -2 when too few are held.</summary>
    public async Task<int> EquipForcemetalAsync(int bodyId, ulong itemId)
    {
        if (GameData.Instance.GetForceMetal(itemId) is not { } metal)
            return -1;
        if (GetQuantityOfItem(itemId) < metal.Consumptions[bodyId])
            return -2;
        if (await RequestForceMetalAsync(bodyId, $"{itemId:D10}"))
            _equippedForceMetals[bodyId] = itemId;
        NotifyValuesChanged();
        return 1;
    }

    public async Task UnequipForcemetalAsync(int bodyId)
    {
        // No event after a refusal: the refresh it causes would ask again, without end.
        if (await RequestForceMetalAsync(bodyId, "0"))
            Change(ref _equippedForceMetals[bodyId], 0UL);
    }

    private static async Task<bool> RequestForceMetalAsync(int bodyId, string itemId) =>
        (await AccountCall.SendAsync(FunctionNames.EquipWithForceMetal, ("Type", bodyId), ("Id", itemId))).IsSuccess;
}
