namespace Quorvel.Engine;

/// <summary>The loudspeaker, which the program around the engine provides. Volumes run from 0 to 1.</summary>
public interface ISoundOutput
{
    /// <summary>Plays a clip to its end, over whatever else is playing.</summary>
    void PlayOnce(SoundClip clip, float volume);

    /// <summary>Starts the one clip that a source plays.</summary>
    void Play(SoundSource source, SoundClip clip, float volume, bool loops);

    void SetVolume(SoundSource source, float volume);

    void Stop(SoundSource source);

    /// <summary>Holds, or lets go on, everything that is playing.</summary>
    void SetPaused(bool paused);
}
