namespace Quorvel.Backend.Tests;

public class OperatorTests
{
    [EveryForm]
    public async Task The_configuration_needs_no_sign_in_and_follows_its_file(Form form)
    {
        await using var world = await World.Start(form);
        var cloud = world.Connect().Cloud;
        string[] keys = ["ServerState", "EventCode", "Leaderboard_DownloadCount", "Leaderboard_DownloadInterval", "notice_url"];
        var defaults = await cloud.FetchConfigurationAsync();
        Assert.Equal(["ok", "normal", "100", "0", ""], keys.Select(key => defaults[key]));

        File.WriteAllText(
            Path.Combine(world.Data.Folder, "configuration.json"), """{ "ServerState": "closed", "Notice_Version": 2 }""");
        Assert.Equal(
            new Dictionary<string,
            string>
            { ["ServerState"] = "closed", ["Notice_Version"] = "2" },
            await cloud.FetchConfigurationAsync());
    }

    [EveryForm(From = Form.ServerOnSqlite)]
    public async Task A_configuration_that_breaks_while_serving_is_reported_once_and_the_last_good_one_is_served(Form form)
    {
        await using var world = await World.Start(form);
        var cloud = world.Connect().Cloud;
        var file = Path.Combine(world.Data.Folder, "configuration.json");
        File.WriteAllText(file, """{ "ServerState": "closed", "Notice_Version": 2 }""");
        var good = await cloud.FetchConfigurationAsync();

        const string Count = "\"Leaderboard_DownloadCount\" must be a whole number from 1 to 500, not ";
        (string Broken, string Why)[] breaks =
        [
            ("""{ "ServerState": "ok", """, "it is not JSON"),
            ("""{ "Notice_Version": 2.5 }""", "\"Notice_Version\" must be a whole number from 0 to 2147483647, not 2.5"),
            ("[]", "it does not hold a JSON object"),
            ("", "it is not JSON"),
            ("""{ "ServerState": "ok", "EventCode": "x", "ServerState": "closed" }""", "the key \"ServerState\" is given twice"),
            ("""{ "Leaderboard_DownloadCount": 0 }""", Count + "0"),
            ("""{ "Leaderboard_DownloadCount": -5 }""", Count + "-5"),
            ("""{ "Leaderboard_DownloadCount": 3000000000 }""", Count + "3000000000"),
            ("""{ "GameVersionCode": -1 }""", "\"GameVersionCode\" must be a whole number from 0 up, not -1"),
        ];
        foreach (var (broken, why) in breaks)
        {
            File.WriteAllText(file, broken);
            Assert.Equal(good, await cloud.FetchConfigurationAsync());
            Assert.Equal(good, await cloud.FetchConfigurationAsync());
            Assert.StartsWith($"The configuration {file} cannot be used: {why}", Assert.Single(world.TakeFaults()).Message);
        }

        File.WriteAllText(file, """{ "ServerState": "ok", "Notice_Version": "3" }""");
        Assert.Equal(["ok", "3"], (await cloud.FetchConfigurationAsync()).Values);
    }

    [EveryForm]
    public async Task Files_are_served_within_their_size_limit_and_their_folder(Form form)
    {
        await using var world = await World.Start(form);
        var cloud = (await world.Guest()).Cloud;
        const string notice = "/notice/android/notice_en-next.txt";
        world.Operator.StoreFile(notice, [1, 2, 3]);

        Assert.Equal([1, 2, 3], await cloud.DownloadAsync(notice, maxBytes: 3));
        await Fails(CloudFailure.Invalid, cloud.DownloadAsync(notice, maxBytes: 2));
        await Fails(CloudFailure.NotFound, cloud.DownloadAsync("/notice/android", long.MaxValue));
        foreach (var escape in new[] { "../configuration.json", "notice/../../backend.db", @"..\backend.db", "C:/backend.db" })
            await Fails(CloudFailure.Invalid, cloud.DownloadAsync(escape, long.MaxValue));
    }
}
