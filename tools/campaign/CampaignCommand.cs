/*
 * Plays a simulated campaign from the command line and judges its pace. Create declares the
 * options and brings their values into range before Run gets them. Run hands Campaign.Play a
 * callback that prints and measures a chapter as soon as it is reported, then adds the figures of
 * the whole play. Figures gathers them, and its verdict on the limits becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvel.Contract;

namespace Quorvel.Tools;

/// <summary>The <c>campaign</c> command, which plays a new account through the chapters without a window.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var chapters = new Option<int>("--chapters")
        {
            Description = "How many chapters to play.",
            DefaultValueFactory = _ => Chapters.Last,
        };
        var hours = new Option<double>("--hours") { Description = "The most play time to spend.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "The battles' random seed.", DefaultValueFactory = _ => 0 };
        var command = new Command("campaign", "Plays a new account through the chapters and prints how long each took.")
        {
            chapters, hours, seed,
        };
        // Values out of range are moved to the nearest bound, not refused: 0 chapters becomes 1,
        // more than Chapters.Last becomes Chapters.Last, and 0 hours becomes 0.01.
        command.SetAction(given => Run(
            Math.Clamp(given.GetValue(chapters), 1, Chapters.Last), Math.Max(0.01, given.GetValue(hours)), given.GetValue(seed)));
        return command;
    }

    private static int Run(int chapterCount, double hours, int seed)
    {
        var figures = new Figures();
        var watch = Stopwatch.StartNew();
        using var campaign = new Campaign(seed);
        CampaignChapter? last = null;
        var result = campaign.Play(chapterCount, hours, chapter =>
        {
            Console.WriteLine(
                $"chapter {chapter.Chapter} {chapter.Character} minutes {chapter.Seconds / 60:0.0} runs {chapter.Runs} " +
                $"deaths {chapter.Deaths} boss_fight_seconds {chapter.BossFightSeconds:0.0}");
            // The first chapter has nothing to be compared with and counts as 1. After it, 900
            // seconds following 600 give 1.5. The variable behind this outlives the callback,
            // which stores the chapter there once both figures are reported.
            var growth = last is null ? 1 : chapter.Seconds / last.Seconds;
            figures.Report($"chapter_{chapter.Chapter}_growth", growth, atMost: Campaign.MostChapterGrowth);
            figures.Report(
                $"chapter_{chapter.Chapter}_boss_fight_seconds", chapter.BossFightSeconds,
                atLeast: Campaign.LeastBossFightSeconds, atMost: Campaign.MostBossFightSeconds);
            last = chapter;
        });

        // Min and Max throw on an empty list, so a play without rift times reports neither figure.
        if (result.RiftSeconds.Count > 0)
        {
            figures.Report(
                "rift_seconds_min", result.RiftSeconds.Min(), atLeast: Campaign.LeastRiftSeconds, atMost: Campaign.MostRiftSeconds);
            figures.Report(
                "rift_seconds_max", result.RiftSeconds.Max(), atLeast: Campaign.LeastRiftSeconds, atMost: Campaign.MostRiftSeconds);
        }

        figures.Report("first_purchase_seconds", result.FirstPurchaseSeconds, atMost: Campaign.MostFirstPurchaseSeconds);
        figures.Report("first_boss_minutes", result.FirstBossMinutes, atMost: Campaign.MostFirstBossMinutes);
        // The least length is asked only of a play that completed the last chapter; a shorter one
        // has a floor of 0. The upper limit holds for both.
        figures.Report(
            "campaign_hours", result.CampaignHours,
            atLeast: result.Chapters.Count == Chapters.Last ? Campaign.LeastCampaignHours : 0, atMost: Campaign.MostCampaignHours);
        // A play that ends early fails here: 4 chapters played of 5 asked for is under the limit.
        figures.Report("chapters_played", result.Chapters.Count, atLeast: chapterCount);
        // Seconds played per second of real time: 7200 played in 60 make 120.
        figures.Report("simulation_speed", result.SecondsPlayed / watch.Elapsed.TotalSeconds);
        return figures.AreWithinLimits ? 0 : 1;
    }
}
