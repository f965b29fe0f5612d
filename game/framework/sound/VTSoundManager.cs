namespace Quorvel.Framework;

/// <summary>Plays the music on one looping source and every effect as a one-shot on another. A missing clip is silent.</summary>
public sealed class VTSoundManager : PlexaSingleton<VTSoundManager>
{
    /// <summary>Each further effect of a frame is quieter by one part in this many.</summary>
    public const int MaxOverlapCount = 10;

    /// <summary>The distance from the camera at which an effect has all but faded.</summary>
    public const float MaxDampingDistance = 250;

    private const float LeastDistanceFactor = 0.001f;

    private readonly SoundSource _bgmComponent = new() { Loops = true };
    private readonly SoundSource _sfxComponent = new();
    private int _iSfxPlayingCount;
    private float _sfxVolume;

    static VTSoundManager() => ProcessState.OnReset(() =>
    {
        PlayingBgmName = null;
        (OnStartBgm, OnStopBgm, OnChangedBgmVolume, OnChangedSfxVolume) = (null, null, null, null);
    });

    /// <summary>Raised with the clip's name.</summary>
    public static event Action<string>? OnStartBgm;

    public static event Action? OnStopBgm;

    public static event Action<float>? OnChangedBgmVolume;

    public static event Action<float>? OnChangedSfxVolume;

    /// <summary>The name of the music that was started last; stopping does not clear it.</summary>
    public static string? PlayingBgmName { get; private set; }

    public static float SfxVolume => Instance?._sfxVolume ?? 0;

    private static Vector3 ListenerPosition => Camera.Main?.Transform.Position ?? Vector3.Zero;

    private float OverlapFactor => Maths.Clamp01(1 - (_iSfxPlayingCount - 1f) / MaxOverlapCount);

    /// <summary>Plays the music at a path; when there is none, the current music goes on.</summary>
    public static void PlayBgm(string path)
    {
        if (Resources.Load<SoundClip>(path) is { } clip)
            PlayBgm(clip);
    }

    public static void PlayBgm(SoundClip clip)
    {
        Instance?._bgmComponent.Clip = clip;
        Instance?._bgmComponent.Play();
        PlayingBgmName = clip.Name;
        OnStartBgm?.Invoke(clip.Name);
    }

    public static void StopBgm()
    {
        PauseBgm();
        OnStopBgm?.Invoke();
    }

    /// <summary>Stops the music without raising an event.</summary>
    public static void PauseBgm() => Instance?._bgmComponent.Stop();

    /// <summary>Silences the music, which plays on, or gives it its stored volume back.</summary>
    public static void MuteBgm(bool isMuted) => Instance?._bgmComponent.Volume = isMuted ? 0 : GameOptions.BgmVolume;

    /// <summary>Applies the stored music volume.</summary>
    public static void UpdateBgmVolume()
    {
        Instance?._bgmComponent.Volume = GameOptions.BgmVolume;
        OnChangedBgmVolume?.Invoke(GameOptions.BgmVolume);
    }

    /// <summary>Applies the stored effects volume.</summary>
    public static void UpdateSfxVolume()
    {
        Instance?._sfxVolume = GameOptions.SfxVolume;
        OnChangedSfxVolume?.Invoke(GameOptions.SfxVolume);
    }

    /// <summary>The clip at a path, which is loaded once and kept.</summary>
    public static SoundClip? GetSfxClip(string? path) => Resources.Load<SoundClip>(path);

    public static void PlaySfx(string? path, float multiplier = 1) => PlaySfx(GetSfxClip(path), multiplier);

    public static void PlaySfx(string? path, Vector3 position, float multiplier = 1) =>
        PlaySfx(GetSfxClip(path), position, multiplier);

    public static void PlaySfx(SoundClip? clip, float multiplier = 1) => PlaySfx(clip, ListenerPosition, multiplier);

    /// <summary>Plays an effect, quieter the further it is from the camera and the more have started in this frame.</summary>
    public static void PlaySfx(SoundClip? clip, Vector3 position, float multiplier = 1)
    {
        if (clip is null || Instance is not { } service)
            return;

        var volume = service._sfxVolume * DistanceFactor(position);
        if (volume * service.OverlapFactor <= 0)
            return;

        service._iSfxPlayingCount++;
        service._sfxComponent.PlayOnce(clip, volume * service.OverlapFactor * multiplier);
    }

    protected override void OnWake()
    {
        Object.With(new SceneObject("Bgm").With(_bgmComponent), new SceneObject("Sfx").With(_sfxComponent));
        UpdateBgmVolume();
        UpdateSfxVolume();
    }

    protected override void OnLateFrame() => _iSfxPlayingCount = 0;

    private static float DistanceFactor(Vector3 position) =>
        Math.Clamp(MathF.Log10(MaxDampingDistance / Vector3.Distance(position, ListenerPosition)), LeastDistanceFactor, 1);
}
