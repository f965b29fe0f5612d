namespace Quorvel.Data;

/// <summary>A bot's identity and ranking values.</summary>
public record struct BotNameInfo(
    int botNameId,
    string name,
    int tier,
    ulong guildId,
    int bodyId,
    ulong costumeId,
    int dualPoint,
    double totalExp,
    double raidScore,
    int userLevel)
{
    /// <summary>The player in the place of a bot.</summary>
    public static BotNameInfo Of(User user) => new()
    {
        botNameId = DummyServer.DefaultUserBotId,
        name = user.UserName,
        bodyId = user.BodyId,
        costumeId = user.EquippedCostumeId,
        totalExp = user.TotalExp,
    };

    /// <summary>Adds duel points, which never fall below 0.</summary>
    public void AddDualPoint(int points) => dualPoint = Math.Max(0, dualPoint + points);
}
