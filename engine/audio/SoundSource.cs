namespace Quorvel.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots beside it. Sound has no position and ignores the time scale.
/// </summary>
public sealed class SoundSource : Component
{
    [NotCopied] private double endTime;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether the clip starts by itself each time the source is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>From 0 to 1; it also scales the one-shots that are started later.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Sounds.Output?.SetVolume(this, field);
        }
    } = 1;

    /// <summary>Whether the clip has been started and has neither ended nor been stopped, even in a silent run.</summary>
    public bool IsPlaying => Sounds.Now < endTime;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        endTime = Loops ? double.PositiveInfinity : Sounds.Now + Clip.Length;
        Sounds.Output?.Play(this, Clip, Volume, Loops);
    }

    public void Stop()
    {
        endTime = 0;
        Sounds.Output?.Stop(this);
    }

    /// <summary>Plays another clip once, at a multiple of the source's volume that is held to full strength.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1) => Sounds.Output?.PlayOnce(clip, Maths.Clamp01(Volume * volume));

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
