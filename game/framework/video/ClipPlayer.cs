namespace Quorvel.Framework;

/// <summary>Plays a <see cref="VideoClip"/> into its target texture, in real time, with the sound source of its object.</summary>
public sealed class ClipPlayer : Component
{
    private bool isAskedToPlay;

    /// <summary>Raised before the first frame, when the target texture is due.</summary>
    public event Action? Prepared;

    public event Action? Started;

    /// <summary>Raised after each frame is drawn.</summary>
    public event Action? FrameReady;

    /// <summary>Raised at the clip's end, whether it loops or not; never by <see cref="Stop"/>.</summary>
    public event Action? LoopPointReached;

    /// <summary>Setting it stops the player.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool IsLooping { get; set; }

    public VideoTexture? TargetTexture { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The playback time in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Plays from the beginning: at once, or as soon as the player runs.</summary>
    public void Play()
    {
        isAskedToPlay = !IsRunning;
        if (isAskedToPlay || Clip is null)
            return;

        Prepared?.Invoke();
        IsPlaying = true;
        Rewind(Clip);
        Started?.Invoke();
        Draw(Clip);
    }

    /// <summary>Ends the playback; the last frame stays in the texture.</summary>
    public void Stop()
    {
        IsPlaying = isAskedToPlay = false;
        Get<SoundSource>()?.Stop();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (isAskedToPlay)
            Play();
        if (!IsPlaying || Clip is not { } clip)
            return;

        Time = Math.Min(Time + GameTime.RealDelta, clip.Seconds);
        Draw(clip);
        if (Time < clip.Seconds)
            return;

        if (IsLooping)
            Rewind(clip);
        else
            Stop();
        LoopPointReached?.Invoke();
    }

    private void Rewind(VideoClip clip)
    {
        Time = 0;
        if (clip.Sound is null || Get<SoundSource>() is not { } track)
            return;

        (track.Clip, track.Volume) = (Resources.Require<SoundClip>(clip.Sound), GameOptions.BgmVolume);
        track.Play();
    }

    private void Draw(VideoClip clip)
    {
        TargetTexture?.Draw(clip, (float)Time);
        FrameReady?.Invoke();
    }
}
