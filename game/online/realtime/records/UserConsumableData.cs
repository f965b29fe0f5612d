/*
 * Converts the player's currencies to and from one JSON record, which UserModuleBase reads and
 * writes at DataPath. The whole-number currencies travel as JSON numbers and the three doubles as
 * digit strings, so GetJsonValue and UpdateData must change together.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ventaro.Firebase.Quorvel;

/// <summary>The player's currencies. The large ones are stored as plain digits, since they outgrow a JSON number.</summary>
public sealed class UserConsumableData(IUserModule userModule) : UserData(userModule)
{
    public int gem;
    public int blueGem;
    public int raidTickets;
    public double relic;
    public double exp;
    public double totalExp;

    public override string DataPath => "consumables/{userid}";

    public override string GetJsonValue()
    {
        var record = new JObject();
        // Currencies that are not above zero are left out of the record; exp and totalExp are
        // written even at zero.
        if (gem > 0)
            record[nameof(gem)] = gem;
        if (blueGem > 0)
            record[nameof(blueGem)] = blueGem;
        if (raidTickets > 0)
            record[nameof(raidTickets)] = raidTickets;
        // The format rounds to a whole number and avoids an exponent: 1.5e20 becomes
        // "150000000000000000000".
        if (relic > 0)
            record[nameof(relic)] = relic.ToString("0");
        record[nameof(exp)] = exp.ToString("0");
        record[nameof(totalExp)] = totalExp.ToString("0");
        return record.ToString(Formatting.None);
    }

    public override void UpdateData(string json)
    {
        var record = RecordJson.Parse(json);
        gem = (int)record.Number(nameof(gem));
        blueGem = (int)record.Number(nameof(blueGem));
        raidTickets = (int)record.Number(nameof(raidTickets));
        relic = ReadAmount(nameof(relic)) ?? relic;
        exp = ReadAmount(nameof(exp)) ?? exp;
        totalExp = ReadAmount(nameof(totalExp)) ?? totalExp;

        // Gives null for a missing member, so the caller's ?? keeps the amount the field already
        // holds.
        double? ReadAmount(string member) => record.ContainsKey(member) ? ConvertUtility.ToDouble(record.Text(member)) : null;
    }

    public override UserData MigrateFromLocal()
    {
        var user = User.Instance;
        (gem, blueGem, raidTickets) = ((int)user.Gem, user.BlueGem, user.RaidTickets);
        (relic, exp, totalExp) = (user.Relic, user.Exp, user.TotalExp);
        return this;
    }
}
