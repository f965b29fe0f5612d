/*
 * Checks that a clip's playing time follows real time, even at a game time scale of 0, and that
 * paused time does not count.
 */
namespace Quorvel.Engine.Tests;

public class SoundSourceTests
{
    [Fact]
    public void A_clip_plays_for_its_length_in_real_time_less_the_pauses()
    {
        using var engine = new TestEngine();
        var source = SceneObject.Create("source")
            .Add(new SoundSource { Clip = Resources.Load<SoundClip>("Sounds/Sfx/Neonsign") });
        Assert.Equal(2.4, source.Clip!.Length, tolerance: 0.01);

        GameTime.Scale = 0;
        source.Play();
        Sounds.IsPaused = true;
        engine.Run(5);
        Sounds.IsPaused = false;
        // The five paused seconds add nothing: 2.3 seconds played is short of the clip's 2.4, and
        // 2.5 is past it.
        engine.Run(2.3);
        Assert.True(source.IsPlaying);

        engine.Run(0.2);
        Assert.False(source.IsPlaying);
    }
}
