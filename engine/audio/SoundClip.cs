using System.Buffers.Binary;

namespace Quorvel.Engine;

/// <summary>An Ogg Vorbis file among the resources. Only the output decodes it; the engine needs just its length.</summary>
public sealed class SoundClip : IResource<SoundClip>
{
    // A page is at most this long, so the last one begins within this many bytes of the end.
    private const int LongestPage = 65307;
    private const int SampleRateOffset = 40;
    private const int SampleCountOffset = 6;

    private float? length;

    private SoundClip(string name, string file) => (Name, File) = (name, file);

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    /// <summary>The full name of the file.</summary>
    public string File { get; }

    /// <summary>In seconds.</summary>
    public float Length => length ??= ReadLength();

    public static SoundClip? Read(string path) =>
        Resources.FindFile(path, ".ogg") is { } file ? new SoundClip(Path.GetFileNameWithoutExtension(file), file) : null;

    private float ReadLength()
    {
        using var stream = System.IO.File.OpenRead(File);
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        stream.ReadExactly(head);

        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        var lastPage = tail.AsSpan(tail.AsSpan().LastIndexOf("OggS"u8));

        return BinaryPrimitives.ReadInt64LittleEndian(lastPage[SampleCountOffset..])
            / (float)BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);
    }
}
