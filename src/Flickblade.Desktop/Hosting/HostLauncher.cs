using Flickblade.Content.Sounds;
using Flickblade.Desktop.Audio;
using Flickblade.Desktop.Storage;
using Flickblade.Desktop.Window;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Desktop.Hosting;

/// <summary>
/// Starts the game in its window: takes the data folder, reads the settings, opens the store, the
/// window and the sound, plays until the window closes or the system asks the game to stop, then saves.
/// Each problem the player can fix is one plain line on standard error and an exit code.
/// </summary>
internal static class HostLauncher
{
    public static int Run(HostOptions options) => Run(options, watch: null);

    /// <summary>
    /// Runs the game as <see cref="Run(HostOptions)"/> does, with <paramref name="watch"/> given the open
    /// window and asked for what to do after each of its frames: how the lab measures the window.
    /// </summary>
    public static int Run(HostOptions options, Func<WindowGame, Action<GameRun>>? watch)
    {
        var log = new GameLog(
            Console.Error.WriteLine,
            options.Verbose ? Console.Error.WriteLine : null
        );
        LargeAllocations.ReturnWhenFreed(log.Debug);
        if (!DataFolder.TryLock(options.DataDir, out var held, out var problem))
        {
            Console.Error.WriteLine(problem);
            return ExitCodes.DataFolderUnavailable;
        }
        using (held)
        {
            if (!DataFolder.TryLoadSettings(options.DataDir, out var settings, out problem))
            {
                Console.Error.WriteLine(problem);
                // Started from an icon, nobody reads standard error: the reason is shown where it is seen.
                if (HasDisplayVariable())
                    SdlNative.ShowError("Flickblade cannot start", problem);
                return ExitCodes.BadInput;
            }
            var notice = new ProgressNotice();
            var store = DataFolder.OpenStore(
                options.DataDir,
                line =>
                {
                    log.Error(line);
                    notice.Heard(line);
                }
            );
            notice.Store = store;
            log.Debug($"Data folder {options.DataDir}, seed {options.Seed}.");

            var (width, height) = WindowSize.Read(store);
            using var window = OpenWindow(width, height, out problem);
            if (window is null)
            {
                Console.Error.WriteLine(problem);
                return ExitCodes.NoDisplay;
            }
            using var speakers = SpeakerAudio.TryOpen(log.Debug);
            IAudioOutput audio = speakers is null ? new SilentAudio() : speakers;
            var overlay = new MessageOverlay();
            var device = new DesktopDevice(
                log,
                settings,
                text => overlay.Show(text, window.Seconds)
            );
            var run = RunFactory.Create(
                store,
                options.Seed,
                log,
                audio,
                device,
                settings,
                options.Scene
            );
            // Sounds are made from their recipes, the tunes in a few hundred milliseconds each. Made on
            // a few other cores beside the first frame, the title's tune first and the short ones beside
            // it, then the other tunes, none holds up the frame in which it first plays: made one by one
            // once the window showed, a fight begun at once ended before its win or lose tune was made,
            // and the game thread made it in a frame of 150 to 300 ms.
            var sounds = run.ClassWide<GameSounds>();
            _ = Task.Run(() =>
            {
                var began = System.Diagnostics.Stopwatch.GetTimestamp();
                var order = sounds
                    .All.OrderBy(c =>
                        c == sounds.MenuTheme ? 0
                        : sounds.IsLoop(c) ? 2
                        : 1
                    )
                    .ToList();
                Parallel.ForEach(
                    System.Collections.Concurrent.Partitioner.Create(
                        order,
                        System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering
                    ),
                    new ParallelOptions
                    {
                        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
                    },
                    clip =>
                    {
                        // Tunes start with a scene, in its first frame; the short sounds come in
                        // the middle of one, and are made ready to hand to the device.
                        _ = clip.Samples;
                        if (!sounds.IsLoop(clip))
                            speakers?.Prepare(clip);
                    }
                );
                log.Debug(
                    $"{order.Count} sounds made in {Math.Round(System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds)} ms."
                );
            });
            var status = options.StatusFile is { } path
                ? new StatusFile(path, () => window.DrawCalls)
                : null;
            var audioName = speakers is null ? "silent" : "speakers";

            window.Overlay = (list, now) =>
            {
                overlay.AppendTo(list, now);
                notice.AppendTo(list);
            };
            if (log.DebugEnabled)
                window.FrameReport = log.Debug;
            window.QuitAsked = () => device.QuitAsked;
            window.Resized = (w, h) => WindowSize.Write(store, w, h);
            var watched = watch?.Invoke(window);
            window.AfterFrame = (r, now) =>
            {
                status?.MaybeWrite(r, now, audioName);
                watched?.Invoke(r);
            };
            using var signals = new ShutdownSignals(window.RequestStop);
            try
            {
                window.Play(run);
            }
            finally
            {
                // The last size is kept even when the window closes before its resize event arrives.
                if (window.SizeNow() is (> 0, > 0) size)
                    WindowSize.Write(store, size.Width, size.Height);
                run.Shutdown();
                status?.Write(run, audioName, closed: true);
                log.Debug($"Closed after {run.Clock.FrameCount} frames.");
            }
            if (notice.Showing)
                return ExitCodes.ProgressNotSaved;
            return run.Faults.Count == 0 ? ExitCodes.Ok : ExitCodes.Failed;
        }
    }

    /// <summary>The window, or null with the reason when there is no display to show it on.</summary>
    private static WindowGame? OpenWindow(int width, int height, out string problem)
    {
        WindowGame? window = null;
        // Without either variable there is nothing to connect to; asking SDL would only add its own complaints.
        if (OperatingSystem.IsLinux() && !HasDisplayVariable())
        {
            problem = NoDisplay("no X11 or Wayland display is named");
            return null;
        }
        try
        {
            window = new WindowGame(width, height);
            var driver = SdlNative.VideoDriver();
            // Without a display SDL falls back to drivers that draw nowhere; a game nobody sees is no use.
            if (driver is "offscreen" or "dummy" or "evdev" or "")
            {
                window.Dispose();
                problem = NoDisplay($"SDL found only its \"{driver}\" video driver");
                return null;
            }
            problem = "";
            return window;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            window?.Dispose();
            problem = NoDisplay(e.Message.TrimEnd('.'));
            return null;
        }
    }

    private static string NoDisplay(string why)
    {
        var display =
            OperatingSystem.IsLinux() && !HasDisplayVariable() ? " (DISPLAY is not set)" : "";
        return $"Flickblade needs a display to open its window, and found none{display}: {why}. Start it from a graphical desktop.";
    }

    private static bool HasDisplayVariable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
