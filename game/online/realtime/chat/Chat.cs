using Newtonsoft.Json;

namespace Ventaro.Firebase.Quorvel;

/// <summary>One message of a chat room.</summary>
/// <param name="chatId">The message's key in the room.</param>
/// <param name="owner">The sender's account id.</param>
/// <param name="time">Seconds since 1970 in UTC, by the sender's clock.</param>
public sealed record Chat(string chatId, string owner, string ownerName, string content, long time)
{
    /// <summary>The local time of sending; with the date before it once the message is a day old.</summary>
    public string TimeString
    {
        get
        {
            var sent = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(time), Clock.Zone).DateTime;
            var date = Clock.Now - sent >= TimeSpan.FromDays(1) ? sent.ToShortDateString() : "";
            return date + sent.ToShortTimeString();
        }
    }

    public static Chat FromJson(string chatId, string json)
    {
        var record = RecordJson.Parse(json);
        var sender = record.Text(nameof(owner));
        if (sender == "")
            Log.Warning("Owner Id Is NULL!!!");
        var (name, text) = (record.Text(nameof(ownerName)), record.Text(nameof(content)));
        return new Chat(chatId, sender, name, text, record.Number(nameof(time)));
    }

    public string ToJson() => JsonConvert.SerializeObject(new { owner, ownerName, content, time });
}
