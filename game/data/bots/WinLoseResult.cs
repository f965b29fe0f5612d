using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>A bot's duel results.</summary>
public sealed class WinLoseResult
{
    public int winCount;
    public int loseCount;

    /// <summary>Wins since the last loss or draw.</summary>
    public int straightWin;

    /// <summary>Reads the counts of a JSON object; anything else gives an empty record.</summary>
    public WinLoseResult(JToken? json = null)
    {
        if (json is not JObject)
            return;
        winCount = json.Int("WinCount");
        loseCount = json.Int("LoseCount");
        straightWin = json.Int("StraightWin");
    }

    public JObject ToJson() => new() { ["WinCount"] = winCount, ["LoseCount"] = loseCount, ["StraightWin"] = straightWin };

    public void Win()
    {
        winCount++;
        straightWin++;
    }

    public void Lose()
    {
        loseCount++;
        straightWin = 0;
    }

    public void Draw() => straightWin = 0;
}
