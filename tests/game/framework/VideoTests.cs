/*
 * Plays small made-up clips through the stage's video view and checks what the player leaves
 * behind: its visibility, the time scale, the back key stack and the record of watched clips.
 * OnStage installs the clips as resource overrides, Play starts one and returns its task, and the
 * test advances the game by Run or by Await until that task ends. Playback sets the time scale to
 * 0, and each way out must set it back to 1.
 */
namespace Quorvel.Game.Tests.Framework;

public class VideoTests : StageTest
{
    /// <summary>
    /// The text layer of Short starts at second 1 and moves from 0 to 100 until the clip ends at
    /// second 2. Short and Other name no width and so share the default size. Wobble in Faulty is a
    /// key that the parser rejects.
    /// </summary>
    private static readonly (string, string)[] Clips =
    [
        ("Tests/Short", """{ "seconds": 2, "layers": [{ "text": "0100010006", "from": 1, "keys": { "x": "linear 0 100" } }] }"""),
        ("Tests/Short-en", "1\n00:00:00,000 --> 00:00:00,500\nHello\n\n2\n00:00:01,000 --> 00:00:02,000\nBye\n\n"),
        ("Tests/Other", """{ "seconds": 1 }"""),
        ("Tests/Wide", """{ "seconds": 1, "width": 1600 }"""),
        ("Tests/Faulty", """{ "seconds": 1, "layers": [{ "keys": { "wobble": "0 1" } }] }"""),
    ];

    private static VideoPlayerView Player => App.view._videoPlayerView;

    [Fact]
    public void A_clip_plays_with_its_subtitles_while_the_game_stands_still()
    {
        using var game = OnStage(Clips);
        // The subtitles are loaded and assigned before playback, since Play passes only the video
        // path.
        Player.SubtitleView.SubtitleAsset = game.Await(VideoLoader.LoadSubtitleAsync("Tests/Short-en"));

        var playing = Play("Tests/Short");
        game.Run(0.2);
        Assert.Equal(["Hello"], game.VisibleTexts());
        game.Run(1.3);
        Assert.Equal(["Yes", "Bye"], game.VisibleTexts());
        // 1.5 seconds have run, half of the layer's span from 1 to 2, so x is halfway to 100.
        Assert.Equal(50, game.Find("Frame/Text").Rectangle.AnchoredPosition.X, 1f);
        Assert.Equal(0, GameTime.Scale);

        game.Await(playing, seconds: 0.6);
        // The record uses the name without its folder: Short, not Tests/Short.
        Assert.Equal((false, 1f, true), (Player.Object.IsActive, GameTime.Scale, VideoPlayerView.IsVideoPlayed("Short")));
    }

    [Fact]
    public void The_back_key_skips_a_clip_which_then_does_not_count_as_watched()
    {
        using var game = OnStage(Clips);
        var playing = Play("Tests/Short");
        GoBack();
        // The clip lasts 2 seconds, so ending within 0.1 shows that the key cut it short.
        game.Await(playing, seconds: 0.1);
        Assert.Empty(BackStack);
        Assert.False(VideoPlayerView.IsVideoPlayed("Short"));
    }

    [Fact]
    public void However_a_playback_fails_the_player_is_hidden_and_time_runs_again()
    {
        using var game = OnStage(Clips);
        Assert.Throws<FormatException>(() => game.Await(Play("Tests/Faulty")));
        Assert.Equal((false, 1f), (Player.Object.IsActive, GameTime.Scale));

        // With the player disabled the clip cannot advance, so the playback ends in a timeout.
        // Using the same game also shows that the first failure left the view usable.
        Player.VideoPlayer.Enabled = false;
        Assert.Throws<TimeoutException>(() => game.Await(Play("Tests/Short")));
        Assert.Equal((false, 1f), (Player.Object.IsActive, GameTime.Scale));
    }

    [Fact]
    public void A_missing_clip_is_logged_and_leaves_the_time_alone()
    {
        using var game = OnStage(Clips);
        // A scale of 2 tells untouched time from time that was stopped and then reset to 1.
        GameTime.Scale = 2;
        game.ExpectError("Video not found. : Tests/Absent");
        game.Await(Play("Tests/Absent"));
        Assert.Equal(2, GameTime.Scale);
    }

    [Fact]
    public void Clips_of_one_size_share_a_texture()
    {
        using var game = OnStage(Clips);
        var textures = Array.ConvertAll(["Tests/Short", "Tests/Other", "Tests/Wide"], (string path) =>
        {
            game.Await(Play(path));
            return Player.VideoPlayer.TargetTexture!;
        });

        Assert.Same(textures[0], textures[1]);
        // Playing Wide needs a texture of another size, and the frame of the earlier one must be
        // released by then.
        Assert.Equal((false, 1600), (textures[1].Frame.IsAlive(), textures[2].Width));
    }

    [Fact]
    public void Every_clip_of_the_design_data_plays_to_its_end()
    {
        using var game = OnStage(Clips);
        // Fewer frames for each second of play keep the long clips quick to run.
        game.FramesPerSecond = 10;
        foreach (var video in GameData.Instance.GameVideos.Values)
        {
            game.Await(App.view.PlayVideo(video));
            Assert.True(VideoPlayerView.IsVideoPlayed(Resources.NameOf(video.videoPath)));
        }
    }

    private static Task Play(string path) => App.view.PlayVideo(new VideoInfo { videoPath = path });
}
