/*
 * Carries rewards to the player as posts, built either from the attendance table by ForAttendance
 * or from JSON by FromJson, and written back by ToJson. Both routes end in the one constructor,
 * which pairs item ids with quantities by position. FromJson and ToJson share their key names, so
 * a key must change in both. The attendance index is not among those keys, so a post read from
 * JSON has none.
 */
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>A post in the mailbox, which carries item packages until the player collects them.</summary>
public sealed class UserPost(
    UserPost.Category category, int senderId, string senderName, string title,
    ulong[] itemIds, int[] quantities, DateTime expireTime)
{
    public readonly int senderId = senderId;
    public readonly Category category = category;
    public readonly string senderName = senderName;
    public readonly string title = title;
    /// <summary>
    /// Id i goes with quantity i: ids [7, 9] and quantities [1, 5] give 7×1 and 9×5. A shorter
    /// quantities array throws here, while surplus quantities are ignored.
    /// </summary>
    public readonly ItemPackage[] itemPackages = [.. itemIds.Select((id, i) => new ItemPackage(id, quantities[i]))];

    /// <summary>In local time.</summary>
    public readonly DateTime expireTime = expireTime;

    /// <summary>
    /// Stored under the JSON key "isChecked", not under its own name.
    /// </summary>
    public bool isReceived;

    /// <summary>The mailbox's tabs.</summary>
    public enum Category
    {
        /// <summary>
        /// ToJson writes the number, so reordering these members would move stored posts to another
        /// tab.
        /// </summary>
        Normal,
        Guild,
    }

    public enum SystemSenderId
    {
        MissionReward = -1,
        AttendanceReward = -2,
        GuildReward = -3,
    }

    /// <summary>For an attendance post, the reward by which the back end knows it.</summary>
    public int? AttendanceRewardIndex { get; private init; }

    /// <summary>Empty for an id that is no system sender's.</summary>
    public static string SenderNameOf(SystemSenderId sender) => sender switch
    {
        SystemSenderId.MissionReward => Locale.Text(TextIds.MissionRewardSender),
        SystemSenderId.AttendanceReward => Locale.Text(TextIds.AttendanceRewardSender),
        SystemSenderId.GuildReward => Locale.Text(TextIds.GuildRewardSender),
        _ => "",
    };

    /// <summary>The post that carries the attendance reward at an index of the design table.</summary>
    public static UserPost ForAttendance(int rewardIndex, DateTime expireTime)
    {
        const SystemSenderId sender = SystemSenderId.AttendanceReward;
        var reward = GameData.Instance.AttendanceRewards[rewardIndex];
        var title = Locale.Text(TextIds.AttendancePostTitle, reward.attendanceCount);
        var (itemId, quantity) = reward.itemPackage;
        // The sender is stored as its number, here -2, with the name resolved in the language
        // current at creation.
        return new UserPost(Category.Normal, (int)sender, SenderNameOf(sender), title, [itemId], [quantity], expireTime)
        {
            AttendanceRewardIndex = rewardIndex,
        };
    }

    public static UserPost FromJson(JToken json)
    {
        // Enumerated twice below, once for ids and once for quantities; both passes keep the same
        // order, which the pairing relies on.
        var packages = json["itemPackages"].Elements();
        return new UserPost(
            (Category)json.Int("category"),
            json.Int("senderId"),
            json.Text("senderName") ?? "NULL",
            json.Text("title") ?? "NULL",
            [.. packages.Select(package => package.Id("itemId"))],
            [.. packages.Select(package => package.Int("quantity"))],
            json.Time("expireTime"))
        {
            isReceived = json.Flag("isChecked"),
        };
    }

    /// <summary>
    /// Numbers go out as strings and the category as its number, while the received flag stays a
    /// JSON boolean. A post without packages writes an empty string instead of an array.
    /// </summary>
    public JObject ToJson() => new()
    {
        ["senderId"] = $"{senderId}",
        ["senderName"] = senderName,
        ["title"] = title,
        ["category"] = $"{(int)category}",
        ["itemPackages"] = itemPackages.Length == 0 ? "" : new JArray(itemPackages.Select(package =>
            new JObject { ["itemId"] = $"{package.itemId}", ["quantity"] = $"{package.quantity}" })),
        ["expireTime"] = $"{expireTime}",
        ["isChecked"] = isReceived,
    };
}
