/*
 * Turns the progress collections into JSON arrays and back. Writers pass a row builder to
 * WriteEntries, and the keys in it must match those its reader asks for. Readers of the id-keyed
 * tables go through ReadEntries, while items and posts, which are plain sequences, are cleared and
 * refilled in their own methods. No reader here calls Change or NotifyValuesChanged, so the caller
 * decides when screens hear of the new data.
 */
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

// The progress tables as JSON arrays, for a local copy of them. Each reader replaces its table.
public sealed partial class User
{
    public JArray SaveStatArray() =>
        WriteEntries(_userStats.Values, stat => new() { ["id"] = $"{stat.id}", ["level"] = $"{stat.level}" });

    public void LoadUserStatJson(JToken? json) => ReadEntries(_userStats, json, (id, row) => new UserStat(id, row.Int("level")));

    public JArray SaveCostumeArray() => WriteEntries(_userCostumes.Values, costume => new()
    {
        ["id"] = $"{costume.id}",
        ["level"] = $"{costume.level}",
        ["isChanged"] = $"{costume.isChanged}",
        ["extraQuantity"] = $"{costume.extraQuantity}",
    });

    /// <summary>A list without costumes gives every character its default one.</summary>
    public void LoadUserCostumeJson(JToken? json)
    {
        // ReadEntries has already parsed and checked the id, so the callback reads only the
        // remaining columns.
        ReadEntries(_userCostumes, json, (id, row) =>
            new UserCostume(id, row.Int("level"), row.Flag("isChanged"), row.Int("extraQuantity")));
        // A null token stops here without defaults, whereas an empty array, or one whose rows all
        // lack an id, goes on to receive them.
        if (json is null || _userCostumes.Count > 0)
            return;
        // The position in DefaultCostumeIds serves as the body id, so its order must follow
        // ClassType.
        foreach (var (bodyId, id) in Characters.DefaultCostumeIds.Index())
        {
            _userCostumes[id] = new UserCostume(id, level: 1, isChanged: true, extraQuantity: 0);
            // Owning a costume does not equip it: without this, GetEquippedCostumeId would keep
            // returning the slot's earlier value.
            EquippedCostumeIds[bodyId] = id;
        }
    }

    public JArray SavePetArray() => WriteEntries(_userPets.Values, pet => new()
    {
        ["id"] = $"{pet.id}",
        ["level"] = $"{pet.level}",
        ["isChanged"] = $"{pet.isChanged}",
    });

    public void LoadUserPetJson(JToken? json) =>
        ReadEntries(_userPets, json, (id, row) => new UserPet(id, row.Int("level"), row.Flag("isChanged")));

    public JArray SaveMissionArray() => WriteEntries(_userMissions.Values, mission => new()
    {
        ["id"] = $"{mission.id}",
        ["count"] = $"{mission.count}",
        ["isComplete"] = $"{mission.isComplete}",
        ["isReward"] = $"{mission.isReward}",
    });

    public void LoadUserMissionJson(JToken? json) => ReadEntries(
        _userMissions, json, (id, row) => new UserMission(id, row.Double("count"), row.Flag("isComplete"), row.Flag("isReward")));

    public JArray SaveItemArray() => WriteEntries(UserItems, stack => new()
    {
        ["ItemId"] = $"{stack.ItemId}",
        ["Quantity"] = $"{stack.Quantity}",
        ["isChanged"] = $"{stack.isChanged}",
    });

    public void LoadUserItemJson(JToken? json)
    {
        UserItems.Clear();
        // Rows are not merged by ItemId, so two rows of the same item stay two stacks; only an id
        // of 0 is dropped.
        UserItems.AddRange(json.Elements()
            .Select(row => new UserItem(row.Id("ItemId"), row.Int("Quantity"), row.Flag("isChanged")))
            .Where(stack => stack.ItemId != 0));
    }

    public JArray SaveShopPackageArray() => WriteEntries(_userShopPackageItem.Values, package => new()
    {
        ["id"] = $"{package.id}",
        ["createdTime"] = $"{package.createdTime}",
        ["deliveredTime"] = $"{package.deliveredTime}",
        ["deliveredCount"] = $"{package.deliveredCount}",
        ["purchasedCount"] = $"{package.purchasedCount}",
    });

    public void LoadUserShopPackages(JToken? json) => ReadEntries(_userShopPackageItem, json, (id, row) =>
        new UserShopPackageItem(
            id, row.Time("createdTime"), row.Time("deliveredTime"), row.Int("deliveredCount"), row.Int("purchasedCount")));

    public JArray SaveUserPostArray() => WriteEntries(PostList, post => post.ToJson());

    /// <summary>Posts that have expired are dropped.</summary>
    public void LoadUserPosts(JToken? json)
    {
        PostList.Clear();
        // The comparison is strict, so a post that expires at this very moment is dropped too.
        // Saving does not filter.
        PostList.AddRange(json.Elements().Select(UserPost.FromJson).Where(post => post.expireTime > Clock.Now));
    }

    /// <summary>
    /// The JArray constructor enumerates the rows at once, so later changes to the table do not
    /// reach the result.
    /// </summary>
    private static JArray WriteEntries<T>(IEnumerable<T> entries, Func<T, JObject> write) => new(entries.Select(write));

    /// <summary>Leaves out the rows without an id, and all but the first of an id.</summary>
    private static void ReadEntries<T>(Dictionary<ulong, T> table, JToken? json, Func<ulong, JToken, T> read)
    {
        // Clearing first means that an entry missing from the JSON is gone afterwards rather than
        // kept.
        table.Clear();
        foreach (var row in json.Elements())
        {
            // TryAdd keeps the earlier row: ids 7, 0, 7 leave one entry, built from the first 7.
            if (row.Id("id") is not 0 and var id)
                table.TryAdd(id, read(id, row));
        }
    }
}
