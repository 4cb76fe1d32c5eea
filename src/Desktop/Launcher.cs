using System.Diagnostics;
using System.Globalization;
using SketchArena.Content;
using SketchArena.Content.Registration;
using SketchArena.Desktop.Overlays;
using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop;

/// <summary>
/// The composition root: the data folder, log, preferences, engine, window, sound, localisation, the
/// advert SDK stand-in with its overlays, and the content.
/// </summary>
internal static class Launcher
{
    public const string LogFileName = "sketch-arena.log";
    public const string PreferencesFileName = "prefs.json";

    /// <summary>Runs the game; returns the process exit code. Failures are thrown, with their details written to the log file.</summary>
    public static int Run(LaunchOptions options)
    {
        var dataDirectory = Path.GetFullPath(options.DataDirectory ?? ApplicationServices.DefaultDataDirectory());
        using var folderLock = DataFolderLock.Take(dataDirectory);
        var clock = Stopwatch.StartNew();
        using var logFile = new FileLogSink(Path.Combine(dataDirectory, LogFileName), () => clock.Elapsed.TotalSeconds);
        var log = new Logger();
        log.AddSink(new StandardErrorSink());
        log.AddSink(logFile);
        try
        {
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
            Localiser.InstallFromFiles(runtime, ContentFolder.Terms, CultureInfo.CurrentUICulture, () => DateTimeOffset.UtcNow);
            var sdk = DesktopSdkSetup.Install(runtime, new SdkCommandLine(options.Platform, options.SdkMissing, []), () => DateTimeOffset.UtcNow);
            var firstScene = GameContent.Register(runtime);
            var font = runtime.Ui.DefaultFont ?? throw new InvalidOperationException("The game font could not be loaded; see the log");
            SdkOverlays.Add(host, sdk, font);
            log.Info($"Sketch Arena running: data in {dataDirectory}, seed {seed}, platform {options.Platform}{(options.SdkMissing ? ", SDK missing" : "")}");
            runtime.Start(firstScene);
            return host.Run(options.Frames, options.ScreenshotPath) ? ExitCodes.Success : ExitCodes.Failure;
        }
        catch (Exception exception)
        {
            logFile.Write(new LogLine(LogKind.Error, exception.ToString()));
            throw;
        }
    }
}
