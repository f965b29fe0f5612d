namespace Quorvel.Game.Tests.Battle;

/// <summary>The start of the campaign, played by a plain player on a new account through clicks alone.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_new_account_buys_at_once_beats_the_first_boss_soon_and_the_second_chapter_in_step_after_a_fight_worth_seeing()
    {
        using var campaign = new Campaign();

        var result = campaign.Play(chapterCount: 2, hours: 1);

        Assert.Equal(2, result.Chapters.Count);
        Assert.InRange(result.FirstPurchaseSeconds, 0, Campaign.MostFirstPurchaseSeconds);
        Assert.InRange(result.FirstBossMinutes, 0, Campaign.MostFirstBossMinutes);
        Assert.InRange(result.Chapters[1].Seconds, 0, result.Chapters[0].Seconds * Campaign.MostChapterGrowth);
        Assert.All(result.Chapters, chapter =>
            Assert.InRange(chapter.BossFightSeconds, Campaign.LeastBossFightSeconds, Campaign.MostBossFightSeconds));

        // The character who joins in the first chapter is the one who beats it.
        Assert.Equal(User.ClassType.Kevin, result.Chapters[0].Character);
    }
}
