using System.Globalization;

namespace Quorvel.Backend;

/// <summary>The rewards for watching an advertisement and for attending, and the mailbox that the latter arrive in.</summary>
internal static class RewardFunctions
{
    public static string OnAdsComplete(Call call)
    {
        var index = call.Body.Whole("Id", call.Design.Ads.Count - 1);
        var (ad, account) = (call.Design.Ads[index], call.Account);
        if (call.Now - account.AdWindowStart >= AdRules.Window)
        {
            call.Player.BeginAdWindow(call.Now);
            account.AdPlays.Clear();
        }

        var plays = account.AdPlays.GetValueOrDefault(index);
        if (plays >= ad.RewardLimit || account.AdPlays.Values.Sum() >= AdRules.TotalLimit)
            return Reply.Refused;

        account.AdPlays[index] = plays + 1;
        call.Player.Give(ad.RewardId, ad.RewardCount);

        // The game sets its gems to the number, and adds any other reward.
        var number = ad.RewardId == ItemIds.Gem ? account.Gem : ad.RewardCount;
        return Reply.Json<object[]>([ad.RewardId.ToString(CultureInfo.InvariantCulture), number]);
    }

    public static string OnAttendanceReward(Call call)
    {
        var (rewards, account) = (call.Design.Attendance, call.Account);
        var index = call.Body.Whole("Id", rewards.Count - 1);
        if (account.AttendanceCount < rewards[index].AttendanceCount || !account.AttendanceClaimed.Add(index))
            return Reply.Refused;

        DropExpiredPosts(call);
        account.Posts.Add(new AttendancePost(index, call.Now + PostRules.AttendanceLifetime));
        account.Posts.RemoveRange(0, Math.Max(0, account.Posts.Count - PostRules.MaxCount));
        call.Player.CountMissions(MissionType.Attendance, 1);
        if (account.AttendanceClaimed.Count >= rewards.Count)
        {
            account.AttendanceClaimed.Clear();
            account.AttendanceCount = 0;
        }

        return Reply.Success;
    }

    public static string OnReceivePost(Call call)
    {
        var index = call.Body.Whole("Id", call.Design.Attendance.Count - 1);
        DropExpiredPosts(call);
        var position = call.Account.Posts.FindIndex(post => post.RewardIndex == index);
        if (position < 0)
            return Reply.Refused;

        call.Account.Posts.RemoveAt(position);
        call.Player.Give(call.Design.Attendance[index].ItemId, call.Design.Attendance[index].Quantity);
        return Reply.Success;
    }

    private static void DropExpiredPosts(Call call) => call.Account.Posts.RemoveAll(post => post.Expiry < call.Now);
}
