/*
 * Checks painted maps and icons by loading them through Resources by path, drawing them into small
 * bitmaps and looking at the pixels. Paint does the loading and drawing, and Fingerprint turns a
 * bitmap into a hash that a set can compare for repeats. Tests that need no pixels only ask
 * whether Resources returns an object or null. xUnit builds a new instance for each test case, so
 * the TestGame field lives for one case and is disposed after it.
 */
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Quorvel.Game.Tests.Framework;

public sealed class SceneryTests : IDisposable
{
    private const int ThumbnailWidth = 44;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_map_covers_the_screen_and_looks_like_no_other()
    {
        // 18 chapters of 5 views, 6 raids and 2 single maps make 98 names.
        string[] names =
        [
            .. from chapter in Enumerable.Range(1, 18) from view in Enumerable.Range(1, 5) select $"Chapter{chapter}-{view}",
            .. Enumerable.Range(1, 6).Select(raid => $"Raid{raid}"),
            "Warp",
            "Event",
        ];
        var looks = new HashSet<string>();

        Assert.All(names, name =>
        {
            Assert.NotNull(Resources.Load<BackgroundInfo>("Map/BGInfo/" + name));
            using var thumbnail = Paint(Places.SkyFolder + name);
            // Paint starts from a transparent bitmap, so a gap in the scenery shows as alpha below
            // 255.
            Assert.DoesNotContain(thumbnail.Pixels, pixel => pixel.Alpha < 255);
            Assert.True(looks.Add(Fingerprint(thumbnail)));
        });
    }

    [Fact]
    public void A_map_is_the_same_each_time_it_is_painted()
    {
        using var first = Paint(Places.SkyFolder + "Chapter1-2");
        // The lower-case path must find the same map, so the lookup has to ignore case.
        using var second = Paint(Places.SkyFolder + "chapter1-2");

        Assert.Equal(Fingerprint(first), Fingerprint(second));
    }

    /// <summary>
    /// The names sit just outside the valid ranges: chapter 19, no view, views 0, 6 and -1, and a
    /// raid with a view.
    /// </summary>
    [Theory]
    [InlineData("Chapter19-1")]
    [InlineData("Chapter1")]
    [InlineData("Chapter1-0")]
    [InlineData("Chapter1-6")]
    [InlineData("Chapter1--1")]
    [InlineData("Raid1-1")]
    public void An_unknown_map_is_absent(string name)
    {
        Assert.Null(Resources.Load<Picture>(Places.SkyFolder + name));
        Assert.Null(Resources.Load<BackgroundInfo>("Map/BGInfo/" + name));
    }

    [Theory]
    [InlineData("Weapons", "IconId")]
    [InlineData("Quests", "Id")]
    [InlineData("Items", "IconId")]
    [InlineData("Missions", "IconId")]
    [InlineData("ShopPackages", "IconId")]
    public void Every_icon_that_a_table_names_exists(string table, string column)
    {
        // Numeric ids are padded to ten digits, so 42 becomes 0000000042, and other ids are used
        // as they stand. A missing table becomes empty text, which JToken.Parse rejects.
        var names = JToken.Parse(Resources.ReadText("jsondata/" + table, ".json") ?? "").SelectTokens("$.." + column)
            .Select(id => ulong.TryParse((string?)id, out var number) ? $"{number:D10}" : (string?)id).ToList();

        // Assert.All passes on an empty list, so a misspelt column would go unnoticed without
        // this.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(Resources.Load<Picture>(Icons.Folder + name)));
    }

    [Fact]
    public void Every_icon_paints_and_no_two_weapons_look_alike()
    {
        var weapons = new HashSet<string>();

        Assert.All(Icons.Names, name =>
        {
            using var thumbnail = Paint(Icons.Folder + name);
            // Icons may have transparent parts, so one opaque pixel is enough.
            Assert.Contains(thumbnail.Pixels, pixel => pixel.Alpha == 255);
            if (name.StartsWith("03", StringComparison.Ordinal))
                Assert.True(weapons.Add(Fingerprint(thumbnail)));
        });
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Paint(string path)
    {
        var picture = Resources.Load<Picture>(path);
        Assert.NotNull(picture);

        var scale = ThumbnailWidth / picture.Size.X;
        // The cast drops a partly covered last row: an 88 by 45 picture is scaled by 0.5 to 22
        // rows, not 22.5.
        var thumbnail = new SKBitmap(ThumbnailWidth, (int)(picture.Size.Y * scale));
        using var canvas = new SKCanvas(thumbnail);
        canvas.Clear();
        canvas.Scale(scale);
        picture.Paint(canvas);
        return thumbnail;
    }

    private static string Fingerprint(SKBitmap bitmap) => Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
}
