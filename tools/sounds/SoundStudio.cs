/*
 * Renders JSON recipes to samples and pipes them as 16-bit PCM through oggenc into Ogg files.
 * Recipes lazily pairs each output path with a render function, so Record can filter on paths
 * before any synthesis is done. The chosen recipes are then rendered and encoded in parallel, each
 * with its own encoder process. The recipe files are read whatever the filter, so a malformed one
 * can stop a run that asked for something else.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Quorvel.Tools.Sounds;

/// <summary>Makes the files under resources/sounds from the recipes beside this class. See docs/sound.md.</summary>
internal static class SoundStudio
{
    /// <summary>
    /// A misspelt key throws instead of silently leaving a default, and a collection in the JSON
    /// replaces a default one instead of adding to it.
    /// </summary>
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>Renders every sound whose path contains the filter, and prints its length and peak.</summary>
    public static void Record(string filter)
    {
        var chosen = Recipes().Where(recipe => recipe.Path.Contains(filter, StringComparison.OrdinalIgnoreCase));
        Parallel.ForEach(chosen, recipe =>
        {
            var channels = recipe.Render();
            Encode(channels, Path.Combine(Resources.Folder, "sounds", recipe.Path + ".ogg"));
            // Full scale is 0 dB, so a highest absolute sample of 0.8 prints as -1.9.
            var peak = 20 * Math.Log10(channels.Max(channel => channel.Samples.Max(Math.Abs)));
            Console.WriteLine($"{recipe.Path}  {(double)channels[0].Samples.Length / Track.SampleRate:F2} s  peak {peak:F1} dB");
        });
    }

    private static IEnumerable<(string Path, Func<Track[]> Render)> Recipes()
    {
        foreach (var (path, effect) in Read<Dictionary<string, Effect>>("effects"))
            yield return (path, () => effect.Render(new Delivery()));

        foreach (var kind in Read<Dictionary<string, VoiceKind>>("voices").Values)
        {
            foreach (var (prefix, (pitch, throat, stretch)) in kind.Speakers)
            {
                // Prefix and call are joined as they stand, so a separating slash must be in one
                // of them.
                foreach (var (call, effect) in kind.Calls)
                    yield return (prefix + call, () => effect.Render(new Delivery(pitch, throat, stretch)));
            }
        }

        // Songs may render at the same time and share this dictionary, so rendering must only read
        // it.
        var instruments = Read<Dictionary<string, Song.Instrument>>("instruments");
        foreach (var (path, song) in Read<Dictionary<string, Song>>("music"))
            yield return (path, () => song.Render(instruments));
    }

    private static T Read<T>(string name)
    {
        var file = Path.Combine(Resources.Folder, "..", "tools", "sounds", "recipes", name + ".json");
        return JsonConvert.DeserializeObject<T>(File.ReadAllText(file), Strict) ?? throw new InvalidDataException($"{file} is empty.");
    }

    private static void Encode(Track[] channels, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var samples = new short[channels.Length * channels[0].Samples.Length];
        // Interleaves the channels: in stereo, i = 5 is sample 2 of channel 1. Samples must lie
        // within -1 to 1, as the cast does not clamp.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue);

        // With a fixed serial number an unchanged recipe gives an unchanged file.
        using var encoder = StartEncoder(
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Track.SampleRate}",
            "--quality=3", "--serial=1", $"--output={file}", "-");
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        // Closing the pipe marks the end of the input; without it oggenc would wait for more and
        // WaitForExit would not return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {file}.");
    }

    private static Process StartEncoder(params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception exception)
        {
            throw new IOException("Making sounds needs oggenc, from the package vorbis-tools.", exception);
        }
    }

    /// <summary>A set of calls, and who makes them: each file's path is a speaker's prefix followed by a call's name.</summary>
    private sealed record VoiceKind(Dictionary<string, Effect> Calls, Dictionary<string, Speaker> Speakers);

    private sealed record Speaker(double Pitch, double Throat, double Stretch);
}
