using System.Runtime.InteropServices;
using Quorvel.Online;

namespace Quorvel.Desktop;

/// <summary>Puts the game, the window, the speaker and the player's files together, and runs the frames.</summary>
internal static class DesktopGame
{
    /// <summary>Plays until the game has quit.</summary>
    /// <exception cref="StartupException">Something that the game needs is missing or taken.</exception>
    public static void Play(LaunchOptions options)
    {
        QuorvelGame.WarmUp();
        DataFolder folder;
        try
        {
            folder = new DataFolder(options.WorldFolder);
        }
        catch (StartupException refusal)
        {
            // A player who started the game from a menu has no console to read: the start-up shows the reason in the
            // window, having been given no folder to write in, and the program then ends refused.
            try
            {
                Run(options with { Scene = QuorvelGame.FirstScene }, folder: null, refusal);
            }
            catch (StartupException)
            {
                // Without a window either, the console has the first reason.
            }

            throw;
        }

        using (folder)
            Run(options, folder, refusal: null);
    }

    private static void Run(LaunchOptions options, DataFolder? folder, StartupException? refusal)
    {
        using var log = folder is null ? null : new LogFile(folder.FullPath);
        using var speaker = Speaker.Open();
        var engineOptions = new EngineOptions
        {
            DataFolder = folder?.FullPath,
            Seed = options.Seed,
            Platform = new DesktopPlatform(),
            SoundOutput = speaker,
            LogSink = log is null ? null : log.Write,
        };

        // The first scene is built while this thread waits for the window; from then on only this thread steps the engine.
        var starting = Task.Run(() => Start(engineOptions, options.Scene));
        using var window = OpenWindow(starting);
        using var host = starting.GetAwaiter().GetResult();

        // Only once the start has opened the settings, which the window may well come before; and before the game closes
        // them again.
        var settingsRefusal = StoredSettings.Refusal;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        Log.Info($"Started with seed {options.Seed}{(speaker is null ? ", without a sound device" : "")}.");

        var pacer = new FramePacer();
        var unseen = new UnseenFrames();
        RunFrame();
        Log.Info("The first frame is on the screen.");

        // Whatever the splash does not need is started behind it.
        var opened = Task.CompletedTask;
        using var cloud = folder is null
            ? CloudConnection.Refusing(refusal!)
            : CloudConnection.Open(folder.FullPath, options, out opened);
        CloudLink.Connect(cloud, refusal?.Folder);
        WindowIcon.Show();

        while (!host.HasFinished)
            RunFrame();
        Log.Info("Closed.");

        // The game has shown the reason in the window, and has saved nothing.
        if (settingsRefusal is not null)
            throw SettingsRefused(settingsRefusal);
        CloudConnection.ThrowIfRefused(opened);

        void RunFrame()
        {
            var seconds = pacer.WaitForNextFrame();
            WindowInput.Poll(window);
            if (window.IsClosing)
                Device.Quit();

            Device.ScreenSize = window.Screen.Size;
            host.Step(seconds);
            speaker?.Update();
            if (unseen.Count(window.IsInSight()))
                window.Present();
        }
    }

    /// <summary>Counts the frames stepped while the window could not be seen, and says in the log when that begins and ends.</summary>
    private sealed class UnseenFrames
    {
        private int count;
        private bool isUnseen;

        /// <summary>Takes whether this frame can be seen, and returns it.</summary>
        public bool Count(bool isInSight)
        {
            if (isInSight && isUnseen)
                Log.Info($"The window is in sight again, after {count} frames that were not drawn.");
            else if (!isInSight && !isUnseen)
                Log.Info("The window is out of sight: the game plays on without drawing.");
            (isUnseen, count) = (!isInSight, isInSight ? 0 : count + 1);
            return isInSight;
        }
    }

    private static GameWindow OpenWindow(Task<EngineHost> starting)
    {
        try
        {
            return GameWindow.Open();
        }
        catch (StartupException)
        {
            // Without a window, the console has the reason that would have been shown in it.
            var host = starting.GetAwaiter().GetResult();
            var settingsRefusal = StoredSettings.Refusal;
            host.Dispose();
            if (settingsRefusal is not null)
                throw SettingsRefused(settingsRefusal);
            throw;
        }
    }

    private static StartupException SettingsRefused(SettingsRefusal refusal) => new(
        $"The settings file {refusal.File} cannot be opened: {refusal.Reason.TrimEnd('.')}. Make it a file that can be read "
        + "and written, or move it away to start with new settings, or choose another folder with --data-dir.");

    private static EngineHost Start(EngineOptions options, string scene)
    {
        try
        {
            _ = Resources.Folder;
            var host = QuorvelGame.Start(options);
            Scenes.Loaded += name => Log.Info($"Entered the scene {name}.");
            Scenes.Load(scene);
            host.Step(0);
            return host;
        }
        catch (IOException failure)
        {
            throw new StartupException(failure.Message, failure);
        }
    }

    // A second signal is let through, so that a game that hangs can still be ended.
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Device.IsQuitting;
        Device.Quit();
    }
}
