using System.Diagnostics;
using System.Globalization;
using SketchArena.Battle.Bench;
using SketchArena.Engine;
using SketchArena.Engine.Raylib;

// Battle frame cost and pictures, run by hand:
//   dotnet run -c Release --project bench/Battle.Bench                     frame cost, headless and in a window
//   dotnet run --project bench/Battle.Bench -- shot PATH.png [Ring|Stone|Wood] [SECONDS]   a battle frame, 8 s in unless told
//   dotnet run --project bench/Battle.Bench -- sheet PATH.png                    every creature model
//   dotnet run --project bench/Battle.Bench -- bare [PATH.png]                   the Raylib-only reference frame
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var mode = args.Length > 0 ? args[0] : "bench";
switch (mode)
{
    case "shot":
        Window(args[1], 540, 960, (int)(60 * (args.Length > 3 ? float.Parse(args[3], CultureInfo.InvariantCulture) : 8f)), r => BattleStage.Register(r, args.Length > 2 ? args[2] : "Ring", false, "Dog", "Pig", "Bee"), BattleStage.Boot);
        break;
    case "sheet":
        Window(args[1], 1800, 1200, 10, ContactSheet.Register, ContactSheet.Scene);
        break;
    case "bare":
        Console.WriteLine(BareRaylib.Measure(60, 60, args.Length > 1 ? Path.GetFullPath(args[1]) : null));
        break;
    default:
        Console.WriteLine(Measure.Headless());
        Console.WriteLine(Measure.Windowed());
        Console.WriteLine(BareRaylib.Measure(600, 1800));
        break;
}

static void Window(string png, int width, int height, int frames, Action<EngineRuntime> register, string scene)
{
    var runtime = Measure.NewRuntime();
    using var host = new RaylibHost(runtime, new WindowSettings(width, height));
    runtime.InstallWorld(new SilentAudioBackend());
    register(runtime);
    runtime.Start(scene);
    host.Run(frames, Path.GetFullPath(png));
}

namespace SketchArena.Battle.Bench
{
    /// <summary>Frame cost of a three-creature battle with the camera following, and the bytes each frame allocates.</summary>
    internal static class Measure
    {
        private const int Warmup = 600;
        private const int Frames = 1800;

        public static EngineRuntime NewRuntime()
        {
            var log = new Logger();
            return new EngineRuntime(new EngineOptions
            {
                DataDirectory = Directory.CreateTempSubdirectory("battle-bench-").FullName,
                Log = log,
                Seed = 1,
                Preferences = new PreferenceValues(log),
            });
        }

        public static string Headless()
        {
            var host = new HeadlessHost();
            BattleStage.Register(host.Runtime, "Ring", true, "Dog", "Pig", "Bee");
            host.Start(BattleStage.Boot);
            return Time("headless", Warmup, Frames, host.StepFrame);
        }

        /// <summary>The same battle drawn in a window; the frame rate is left unlimited so the cost shows.</summary>
        public static string Windowed()
        {
            var runtime = NewRuntime();
            using var host = new RaylibHost(runtime);
            runtime.InstallWorld(new SilentAudioBackend());
            BattleStage.Register(runtime, "Ring", true, "Dog", "Pig", "Bee");
            runtime.Start(BattleStage.Boot);
            return Time("window", Warmup, Frames, () =>
            {
                App.TargetFrameRate = 0;
                host.Run(1);
            });
        }

        private static string Time(string label, int warmup, int frames, Action frame)
        {
            for (var i = 0; i < warmup; i++)
            {
                frame();
            }
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++)
            {
                frame();
            }
            watch.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            return $"{label,-10} {watch.Elapsed.TotalMilliseconds * 1000 / frames,8:F1} µs/frame {allocated / (double)frames,8:F1} bytes/frame";
        }
    }
}
