using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>A costume the player owns.</summary>
public sealed class UserCostume(ulong id, int level, bool isChanged, int extraQuantity)
{
    public readonly ulong id = id;
    public int level = level;

    /// <summary>Marks the costume as new in the lobby.</summary>
    public bool isChanged = isChanged;

    /// <summary>Spare copies, each of which pays for a level.</summary>
    public int extraQuantity = extraQuantity;

    /// <summary>Applies the back end's reply to a level-up; false when the reply is no JSON object or is about another costume.</summary>
    public bool UpdateFromLambdaJson(string reply)
    {
        JObject json;
        try
        {
            json = JObject.Parse(reply);
        }
        catch (JsonReaderException)
        {
            Log.Error($"The reply to a costume level-up is no JSON object: {reply}");
            return false;
        }
        if (json.Id("Id") != id)
        {
            Log.Error($"The ID in JSON does not match the existing ID.\nJson Id : {json.Id("Id")}\nId : {id}");
            return false;
        }
        var updated = (json.Int("CostumeLevel"), json.Int("ExtraQuantity"));
        isChanged = updated != (level, extraQuantity);
        (level, extraQuantity) = updated;
        User.Instance.CalculateUserCostumeCount();
        return true;
    }

    public override string ToString() =>
        $"[UserCostume] id = {id}, level = {level}, isChanged = {isChanged}, extraQuantity = {extraQuantity}";
}
