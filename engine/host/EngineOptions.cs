using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Everything that the engine takes from outside. The defaults suit a run without a window.</summary>
public sealed record EngineOptions
{
    /// <summary>The assemblies whose templates and scenes can be loaded.</summary>
    public IReadOnlyList<Assembly> Content { get; init; } = [];

    /// <summary>The folder of the stored settings; with none they last only as long as the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Text resources, by path without extension, that take the place of the shipped ones or add to them.</summary>
    public IReadOnlyDictionary<string, string> ResourceOverrides { get; init; } = new Dictionary<string, string>();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    /// <summary>With none the run is silent.</summary>
    public ISoundOutput? SoundOutput { get; init; }

    /// <summary>Receives every line of the log, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
