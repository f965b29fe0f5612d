/*
 * Tests the sound manager by giving the game a Recorder as its sound output, then comparing the
 * volumes and clip names that reach it. The constructor passes the recorder in through
 * EngineOptions, so it must exist before the game does, which the field initialiser ensures. The
 * tests call the static VTSoundManager and read the recorder's lists.
 */
namespace Quorvel.Game.Tests.Framework;

public sealed class SoundServiceTests : IDisposable
{
    private const string Click = "sounds/sfx/ui/Click";

    private readonly Recorder speaker = new();
    private readonly TestGame game;

    public SoundServiceTests() => game = new TestGame(new EngineOptions { SoundOutput = speaker });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(25, 0.8f)]
    [InlineData(79, 0.4f)]
    [InlineData(2500, 0.0008f)]
    public void An_effect_fades_with_its_distance(float distance, float volume)
    {
        GameOptions.SfxVolume = 0.8f;
        VTSoundManager.PlaySfx(Click, new Vector3(0, 0, distance));
        // The tolerance is one percent of the expected volume, so 0.0008 is checked as strictly as
        // 0.8.
        Assert.Equal(volume, Assert.Single(speaker.Effects), volume / 100);
    }

    [Fact]
    public void The_effects_of_one_frame_grow_quieter_and_then_stop()
    {
        // Of the 20 calls, 11 reach the output, falling from full volume to about zero in tenths,
        // and the other 9 are dropped. Step begins a new frame, so the last call is at full volume
        // again.
        for (var i = 0; i < 20; i++)
            VTSoundManager.PlaySfx(Click);
        game.Step();
        VTSoundManager.PlaySfx(Click);

        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 10], speaker.Effects.Select(volume => MathF.Round(volume * 10)));
    }

    [Fact]
    public void Missing_music_changes_nothing_and_stopping_keeps_the_name()
    {
        VTSoundManager.PlayBgm("sounds/bgm/MainLobby");
        // An absent track must neither reach the output nor replace the name of the one playing.
        VTSoundManager.PlayBgm("sounds/bgm/Absent");
        VTSoundManager.StopBgm();

        Assert.Equal(["MainLobby"], speaker.Music);
        Assert.Equal("MainLobby", VTSoundManager.PlayingBgmName);
    }

    /// <summary>
    /// Keeps only what starts a sound. Volume changes, stops and pauses are accepted and ignored,
    /// so these tests cannot observe them.
    /// </summary>
    private sealed class Recorder : ISoundOutput
    {
        public List<float> Effects { get; } = [];

        public List<string> Music { get; } = [];

        public void PlayOnce(SoundClip clip, float volume) => Effects.Add(volume);

        public void Play(SoundSource source, SoundClip clip, float volume, bool loops) => Music.Add(clip.Name);

        public void SetVolume(SoundSource source, float volume) { }

        public void Stop(SoundSource source) { }

        public void SetPaused(bool paused) { }
    }
}
