/*
 * Runs an attempt from the click to the granted reward. RequestShowRewardedAds checks the limit,
 * covers the panel and plays the video; only a watched video goes on to record the play and call
 * the back end. The reply is parsed by Grant, after which the panel is refreshed and a window
 * names the reward. The cover set by SetBusy stays up from the video to the reply, so that a
 * second attempt cannot start in between.
 */
using Newtonsoft.Json.Linq;
using Quorvel.Online;

namespace Quorvel.Lobby;

// One attempt to earn a reward: the video, then the back end, which says what was granted.
public sealed partial class UIMainLobbyAdsView
{
    public void OnClickShowAdsButton(int index) => RequestShowRewardedAds(index).Forget();

    public async Task RequestShowRewardedAds(int index)
    {
        // The row may have been drawn up to a second ago, so the limit is checked again at the
        // click, before anything is covered.
        if (!User.Instance.IsAdsPlayable(index))
        {
            ShowFailure(TextIds.AdLimitReached);
            return;
        }

        SetBusy(true);
        // Stays false if the video call throws, so the finally block lifts the cover.
        var isWatched = false;
        try
        {
            var result = await AdsMediationHelper.Instance!.RewardedVideo
                .ShowRewardedVideo(GameData.Instance.AdsRewards[index].placementName);
            isWatched = result is { Success: true };
        }
        finally
        {
            // After a watched video the cover stays, because the request for the reward follows
            // and lifts it itself.
            SetBusy(isWatched);
        }

        if (isWatched)
            await SendToLambdaOnAdsComplete(index);
        else
            ShowFailure(TextIds.AdNotFinished);
    }

    /// <summary>Spends the counters, for good, and asks the back end for the reward. It does not wait for the reply.</summary>
    public Task SendToLambdaOnAdsComplete(int index)
    {
        User.Instance.RecordAdsPlay(index);
        ReceiveRewardAsync(index).Forget();
        return Task.CompletedTask;
    }

    private async Task ReceiveRewardAsync(int index)
    {
        try
        {
            // The value sent is the row's index in the reward table, not the id of the rewarded
            // item.
            var body = (await AccountCall.SendAsync(FunctionNames.OnAdsComplete, ("Id", $"{index}"))).Body;
            // This reply grants nothing and opens no window, but the finally block still lifts the
            // cover.
            if (body == "-1")
                return;
            Grant(body);
        }
        finally
        {
            SetBusy(false);
        }

        // The panel may have been destroyed during the request. The reward is already in the
        // player's data by then, so only the display is skipped.
        if (!this.IsAlive())
            return;
        // Must come before the window below, which quotes the row's text: the refresh puts the new
        // number of plays left into it.
        UpdatePanel();
        RewardSounds.Collected();
        QVLUtility.ShowAlertWindow(
            Locale.GetText(TextIds.AdRewardTitle), Locale.Text(TextIds.AdRewardReceived, _elements[index].ElementName));
    }

    // The number is the new total for gems, and the amount to add for anything else.
    private static void Grant(string body)
    {
        // Accepts an array of exactly two entries whose first is a string, such as ["42", 3]. If
        // 42 is none of the three currencies, this adds 3 of item 42.
        if (JArray.Parse(body) is not [{ Type: JTokenType.String } item, { } number])
            throw new FormatException($"'{body}' is not an item id with an amount.");

        var (id, amount) = (ulong.Parse($"{item}"), (double)number);
        if (id == ItemIds.Gem)
            User.Instance.Gem = amount;
        else if (id is ItemIds.Exp or ItemIds.Relic)
            User.Instance.AddBalance((Currency)id, amount);
        else
            User.Instance.AddQuantityOfItem(id, (int)amount);
    }

    private static void ShowFailure(string textId) =>
        QVLUtility.ShowAlertWindow(Locale.GetText(TextIds.AdFailedTitle), Locale.GetText(textId));

    private void SetBusy(bool isBusy)
    {
        // Callers reach this after an await, when the panel may be gone.
        if (!this.IsAlive())
            return;
        _coverPanel.Object.SetActive(isBusy);
        _loadingPanel.Object.SetActive(isBusy);
    }
}
