/*
 * Builds the running game in dependency order and returns its exit code. Run takes the folder
 * lock, opens the log, creates the engine and window, installs the world and the game, adds the
 * overlays, then starts the first scene and enters the host's loop. The using declarations undo
 * this in reverse, so the folder lock is released last.
 */
using System.Diagnostics;
using System.Globalization;
using SketchArena.Content;
using SketchArena.Desktop.Overlays;
using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop;

/// <summary>
/// The composition root: the data folder and log, the engine with its window and sound, the game
/// installed by <see cref="GameSetup"/>, the SDK's overlays, then the run.
/// </summary>
internal static class Launcher
{
    public const string LogFileName = "sketch-arena.log";
    public const string PreferencesFileName = "prefs.json";

    /// <summary>Runs the game; returns the process exit code. Failures are thrown, with their details written to the log file.</summary>
    public static int Run(LaunchOptions options)
    {
        var dataDirectory = Path.GetFullPath(options.DataDirectory ?? ApplicationServices.DefaultDataDirectory());
        // Taken before the log file is opened, so a second copy stops here without touching the
        // first one's log or preferences. A failure here is outside the try and reaches only the
        // caller.
        using var folderLock = DataFolderLock.Take(dataDirectory);
        var clock = Stopwatch.StartNew();
        using var logFile = new FileLogSink(Path.Combine(dataDirectory, LogFileName), () => clock.Elapsed.TotalSeconds);
        var log = new Logger();
        log.AddSink(new StandardErrorSink());
        log.AddSink(logFile);
        try
        {
            // Settled here rather than in the engine options so that the log line below can record
            // the seed in use, even a random one.
            var seed = options.Seed ?? Random.Shared.Next();
            var runtime = new EngineRuntime(new EngineOptions
            {
                DataDirectory = dataDirectory,
                Log = log,
                Seed = seed,
                Preferences = new JsonFilePreferences(Path.Combine(dataDirectory, PreferencesFileName), log, () => DateTimeOffset.UtcNow),
            });
            using var host = new RaylibHost(runtime, new WindowSettings { Multisampling = options.Multisampling });
            using var quitSignals = QuitSignals.Install(host.RequestStop);
            runtime.InstallWorld(AudioFallback.Open(host.OpenSoundDevice, log));
            var game = GameSetup.Install(runtime, new GameSetupOptions
            {
                Platform = options.Platform,
                SdkMissing = options.SdkMissing,
                UtcNow = () => DateTimeOffset.UtcNow,
                UiCulture = CultureInfo.CurrentUICulture,
            });
            AddOverlays(host, game, runtime);
            var platform = options.Platform ?? SdkCommandLine.DefaultPlatform;
            log.Info($"Sketch Arena running: data in {dataDirectory}, seed {seed}, platform {platform}{(options.SdkMissing ? ", SDK missing" : "")}");
            runtime.Start(game.FirstScene);
            return host.Run(options.Frames, options.ScreenshotPath) ? ExitCodes.Success : ExitCodes.Failure;
        }
        catch (Exception exception)
        {
            // Written to the file sink alone, since Program prints its own one-line message to
            // standard error. The sink is declared outside the try, so it is still open here,
            // while the host and signal handlers are already disposed.
            logFile.Write(new LogLine(LogKind.Error, exception.ToString()));
            throw;
        }
    }

    private static void AddOverlays(RaylibHost host, InstalledGame game, EngineRuntime runtime)
    {
        // Checked before the SDK test, so a missing font ends the run even when there are no
        // overlays to draw.
        var font = runtime.Ui.DefaultFont ?? throw new InvalidOperationException("The game font could not be loaded; see the log");
        if (game.Sdk is DesktopAdSdk sdk)
        {
            SdkOverlays.Add(host, sdk, font);
        }
    }
}
