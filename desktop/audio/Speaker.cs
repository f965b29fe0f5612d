/*
 * Plays sound through raylib in two ways. PlayOnce takes effects from a queue of aliases per clip,
 * filled by LoadVoices at first use, while Play opens a stream for a source, which Update keeps
 * refilled and Stop unloads. SetPaused covers both: isPaused holds back streams started later, and
 * heldOneShots remembers the effects that were interrupted. Instances come from Open alone, and
 * Dispose closes the device last.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The sound device: one-shots are decoded once and overlap, a source's clip is streamed from its file.</summary>
internal sealed class Speaker : ISoundOutput, IDisposable
{
    // More copies of one effect at once only make it louder.
    private const int VoicesPerClip = 4;

    // About 190 ms a buffer, so that music rides out a scene load.
    private const int StreamBufferFrames = 8192;

    private readonly Dictionary<SoundClip, Queue<Sound>> oneShots = [];
    private readonly List<Sound> decoded = [];
    private readonly List<Sound> heldOneShots = [];
    private readonly Dictionary<SoundSource, Music> streams = [];
    private bool isPaused;

    private Speaker() { }

    /// <summary>Opens the sound device; none when the machine has none, and the game then plays in silence.</summary>
    public static Speaker? Open()
    {
        SoundSystemMessages.Mute();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    /// <summary>Feeds the streams; call it once a frame.</summary>
    public void Update()
    {
        foreach (var stream in streams.Values)
            Raylib.UpdateMusicStream(stream);
    }

    public void PlayOnce(SoundClip clip, float volume)
    {
        if (!oneShots.TryGetValue(clip, out var voices))
            oneShots[clip] = voices = LoadVoices(clip);
        // The queue is empty for a clip that could not be decoded. It stays in the dictionary, so
        // the error is logged once and later calls are silent.
        if (!voices.TryDequeue(out var oldest))
            return;

        // Going to the back makes the voices take turns: with four, a fifth play restarts the
        // first, even if it still sounds.
        voices.Enqueue(oldest);
        Raylib.SetSoundVolume(oldest, volume);
        Raylib.PlaySound(oldest);
    }

    public void Play(SoundSource source, SoundClip clip, float volume, bool loops)
    {
        var stream = Raylib.LoadMusicStream(clip.File);
        if (!Raylib.IsMusicValid(stream))
        {
            ReportUnreadable(clip);
            return;
        }

        // Music is a struct, so the flag has to be set before the copy that Update uses is stored.
        stream.Looping = loops;
        streams[source] = stream;
        Raylib.SetMusicVolume(stream, volume);
        Raylib.PlayMusicStream(stream);
        if (isPaused)
            Raylib.PauseMusicStream(stream);
    }

    public void SetVolume(SoundSource source, float volume)
    {
        if (streams.TryGetValue(source, out var stream))
            Raylib.SetMusicVolume(stream, volume);
    }

    public void Stop(SoundSource source)
    {
        if (streams.Remove(source, out var stream))
            Raylib.UnloadMusicStream(stream);
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        foreach (var stream in streams.Values)
        {
            if (paused)
                Raylib.PauseMusicStream(stream);
            else
                Raylib.ResumeMusicStream(stream);
        }

        // Resuming first keeps a repeated pause from losing effects: a paused voice does not count
        // as playing, so the search below would miss it and a later resume would leave it silent.
        heldOneShots.ForEach(Raylib.ResumeSound);
        heldOneShots.Clear();
        if (paused)
            heldOneShots.AddRange(oneShots.Values.SelectMany(voices => voices).Where(voice => Raylib.IsSoundPlaying(voice)));
        heldOneShots.ForEach(Raylib.PauseSound);
    }

    public void Dispose()
    {
        foreach (var stream in streams.Values)
            Raylib.UnloadMusicStream(stream);
        // Aliases share the samples of the sound they were made from, so they go before the
        // decoded sounds do.
        foreach (var voice in oneShots.Values.SelectMany(voices => voices))
            Raylib.UnloadSoundAlias(voice);
        decoded.ForEach(Raylib.UnloadSound);
        Raylib.CloseAudioDevice();
    }

    private static void ReportUnreadable(SoundClip clip) => Log.Error($"The sound '{clip.File}' cannot be decoded.");

    private Queue<Sound> LoadVoices(SoundClip clip)
    {
        var sound = Raylib.LoadSound(clip.File);
        if (!Raylib.IsSoundValid(sound))
        {
            ReportUnreadable(clip);
            return [];
        }

        decoded.Add(sound);
        return new Queue<Sound>(Enumerable.Range(0, VoicesPerClip).Select(_ => Raylib.LoadSoundAlias(sound)));
    }
}
