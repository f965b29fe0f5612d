/*
 * Stores a file through the operator and downloads it as a guest, checking the size limit at and
 * just below its three bytes.
 */
namespace Quorvel.Backend.Tests;

public class OperatorTests
{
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
        // Each path climbs out of the folder or names a drive, and is refused as Invalid, not
        // NotFound.
        foreach (var escape in new[] { "../configuration.json", "notice/../../backend.db", @"..\backend.db", "C:/backend.db" })
            await Fails(CloudFailure.Invalid, cloud.DownloadAsync(escape, long.MaxValue));
    }
}
