/*
 * Carries one duel side's combat values between JSON and the duel code. DummyServer builds one
 * preset per tier with the JSON constructor, replaces its tier, maxHealth and winLoseResult, and
 * later copies the preset under a bot's identity. Being a struct, each copy has its own numbers,
 * but winLoseResult is a class instance, so copies of one preset share the same duel counts.
 */
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>The combat values of one side of a duel. Times are in seconds.</summary>
public struct BotInfo
{
    /// <summary>
    /// For a preset copied by DummyServer.GetBotStatsInfo this is the bot's position in the name
    /// table, starting at 0.
    /// </summary>
    public int botNameId;
    public string name;
    public ulong guildId;
    public int bodyId;
    public ulong costumeId;
    public double health;
    public double maxHealth;
    public double attackPower;
    public float attackSpeed;
    public float criticalRate;
    public float criticalDamage;
    /// <summary>
    /// Counts from 0 and doubles as the index into DummyServer's presets, so the order of the
    /// preset rows matters. The third row gets tier 2, and its win count is a random draw times 3.
    /// </summary>
    public int tier;
    public float attackMissRate;
    public float minMissedWaitTime;
    public float maxMissedWaitTime;
    public float minDodgeDuration;
    public float maxDodgeDuration;
    public float maxDodgeCooldown;
    public float minDodgeCooldown;
    public float continuousRollingRate;
    public float damageDetectionRate;
    public float rollingMoveRate;
    /// <summary>
    /// Null in a default struct; the JSON constructor and ToJson both fill it.
    /// </summary>
    public WinLoseResult? winLoseResult;

    /// <summary>Reads the form that <see cref="ToJson"/> writes. What is absent or unreadable is 0.</summary>
    public BotInfo(JToken json)
    {
        botNameId = json.Int("Id");
        name = json.Text("Name") ?? "";
        guildId = json.Id("GuildId");
        bodyId = json.Int("BodyId");
        costumeId = json.Id("CostumeId");
        health = json.Double("Health");
        // Read from its own key here, whereas DummyServer sets it from "Health" when it loads the
        // presets.
        maxHealth = json.Double("MaxHealth");
        attackPower = json.Double("AttackPower");
        attackSpeed = json.Float("AttackSpeed");
        criticalRate = json.Float("CriticalRate");
        criticalDamage = json.Float("CriticalDamage");
        tier = json.Int("Tier");
        attackMissRate = json.Float("AttackMissRate");
        minMissedWaitTime = json.Float("MinMissedWaitTime");
        maxMissedWaitTime = json.Float("MaxMissedWaitTime");
        minDodgeDuration = json.Float("MinDodgeDuration");
        maxDodgeDuration = json.Float("MaxDodgeDuration");
        maxDodgeCooldown = json.Float("MaxDodgeCooldown");
        minDodgeCooldown = json.Float("MinDodgeCooldown");
        continuousRollingRate = json.Float("ContinuousRollingRate");
        // The key differs from the field name. ToJson writes the same key, so both must change
        // together or a saved value reads back as 0.
        damageDetectionRate = json.Float("DamageDetectionSpeed");
        rollingMoveRate = json.Float("RollingMoveRate");
        // A missing key passes null, which WinLoseResult turns into zero counts, so the field is
        // set after this constructor.
        winLoseResult = new WinLoseResult(json["WinLoseResult"]);
    }

    /// <summary>
    /// Exactly 0 counts as dead, so a default struct, or one read without "Health", is dead from
    /// the start.
    /// </summary>
    public readonly bool IsDead => health <= 0;

    /// <summary>Writes the bot. One without duel results gets an empty record first, and keeps it.</summary>
    public JObject ToJson() => new()
    {
        ["Id"] = $"{botNameId}",
        ["Name"] = name,
        ["GuildId"] = (float)guildId,
        ["BodyId"] = $"{bodyId}",
        ["CostumeId"] = $"{costumeId}",
        ["Health"] = $"{health}",
        ["MaxHealth"] = $"{maxHealth}",
        ["AttackPower"] = $"{attackPower}",
        ["AttackSpeed"] = attackSpeed,
        ["CriticalRate"] = criticalRate,
        ["CriticalDamage"] = criticalDamage,
        ["Tier"] = $"{tier}",
        ["AttackMissRate"] = attackMissRate,
        ["MinMissedWaitTime"] = minMissedWaitTime,
        ["MaxMissedWaitTime"] = maxMissedWaitTime,
        ["MinDodgeDuration"] = minDodgeDuration,
        ["MaxDodgeDuration"] = maxDodgeDuration,
        ["MinDodgeCooldown"] = minDodgeCooldown,
        ["MaxDodgeCooldown"] = maxDodgeCooldown,
        ["ContinuousRollingRate"] = continuousRollingRate,
        ["DamageDetectionSpeed"] = damageDetectionRate,
        ["RollingMoveRate"] = rollingMoveRate,
        ["WinLoseResult"] = (winLoseResult ??= new WinLoseResult()).ToJson(),
    };
}
