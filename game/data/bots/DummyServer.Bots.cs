namespace Quorvel.Data;

public sealed partial class DummyServer
{
    /// <summary>The bot id that stands for the player.</summary>
    public const int DefaultUserBotId = 127001;

    private List<BotInfo> botStatsPresets = [];
    private List<BotNameInfo> botNames = [];

    public int RandomBotNameIndex => (int)QVLUtility.RandomRange(0, botNames.Count);

    /// <summary>Loads nothing: each bot table is loaded by whoever needs it.</summary>
    public void LoadJson()
    {
    }

    /// <summary>Loads the combat values of each tier and makes up duel results that suit it.</summary>
    public void LoadBotInfoJson() => botStatsPresets =
    [
        .. QVLUtility.LoadJsonAsset("JsonData/BotInfo").Elements().Select((row, tier) => new BotInfo(row)
        {
            tier = tier,
            maxHealth = row.Double("Health"),
            winLoseResult = new WinLoseResult
            {
                winCount = (int)QVLUtility.RandomRange(5, 10) * (tier + 1),
                loseCount = (5 - tier) * (int)QVLUtility.RandomRange(2, 6),
                straightWin = (int)QVLUtility.RandomRange(2, 5),
            },
        }),
    ];

    /// <summary>Loads the bots' identities.</summary>
    public void LoadBotJson() => botNames =
    [
        .. QVLUtility.LoadJsonAsset("jsondata/BotNames").Elements().Select((row, index) => new BotNameInfo(
            index,
            row.Text("Name") ?? "",
            row.Int("Tier"),
            row.Id("GuildId"),
            row.Int("BodyId"),
            row.Id("CostumeId"),
            row.Int("DualPoint"),
            row.Double("TotalExp"),
            row.Double("RaidScore"),
            row.Int("UserLevel"))),
    ];

    /// <summary>The player for <see cref="DefaultUserBotId"/>; else the bot at the index, held within the table.</summary>
    public BotNameInfo GetBotNameInfo(int index) => index == DefaultUserBotId ? BotNameInfo.Of(User.Instance) : NameAt(index);

    /// <summary>The combat values of a bot's tier, under that bot's identity.</summary>
    public BotInfo GetBotStatsInfo(int nameIndex)
    {
        var bot = NameAt(nameIndex);
        return botStatsPresets[bot.tier] with
        {
            botNameId = bot.botNameId,
            name = bot.name,
            tier = bot.tier,
            guildId = bot.guildId,
            bodyId = bot.bodyId,
            costumeId = bot.costumeId,
        };
    }

    private BotNameInfo NameAt(int index) => botNames[Math.Clamp(index, 0, botNames.Count - 1)];
}
