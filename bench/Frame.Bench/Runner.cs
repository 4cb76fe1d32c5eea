/*
 * Drives the benchmark from the parent process: `Run` reads the arguments, then for each scene and
 * round calls `Child`, which starts the current executable again in child mode and parses the
 * RESULT line it prints. Within a round the engine must go before the bare program, which takes
 * over its multisampling and, on draw and result, the description file. `Median` then folds the
 * rounds into one `Figures` per program, and `Print` sets the two side by side.
 */
using System.Diagnostics;
using System.Globalization;

namespace SketchArena.Frame.Bench;

/// <summary>
/// Runs the engine and the bare program in turn, several rounds each, in child processes of their own
/// (so start-up and peak memory are each program's own), and prints the medians over the rounds and
/// the engine-to-bare ratios.
/// </summary>
internal static class Runner
{
    public const int Warmup = 300;
    public const int DefaultFrames = 1500;

    /// <summary>
    /// Holds one child's results, or the medians over several. Msaa stays text because it is handed
    /// on unchanged as the bare child's argument.
    /// </summary>
    private sealed record Figures(double Median, double P95, double Bytes, double Startup, double Peak, string Msaa);

    public static int Run(string[] args)
    {
        var rounds = 3;
        var frames = DefaultFrames;
        var msaa = "auto";
        var scenes = new List<string>();
        // An option takes its value by advancing `i` itself, so in `--rounds 5 battle` the loop
        // resumes at `battle`. Scenes run in the order given, and a name given twice runs twice.
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--rounds": rounds = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--msaa": msaa = args[++i]; break;
                case "battle" or "images" or "draw" or "result": scenes.Add(args[i]); break;
                default:
                    Console.Error.WriteLine($"unknown argument {args[i]}; usage: [battle] [images] [draw] [result] [--rounds N] [--frames N] [--msaa auto|on|off]");
                    return 2;
            }
        }
        if (scenes.Count == 0)
        {
            scenes = ["battle", "images", "draw", "result"];
        }
        Console.WriteLine($"{frames} frames after {Warmup} warm-up, {rounds} rounds, uncapped, {BenchScene.Width}×{BenchScene.Height}; medians over rounds");
        foreach (var scene in scenes)
        {
            var engine = new List<Figures>();
            var bare = new List<Figures>();
            // On the game's screens the engine writes what its frame draws, and the bare program of the same round draws that.
            var description = scene is "draw" or "result" ? Path.Combine(Path.GetTempPath(), $"frame-bench-{Environment.ProcessId}-{scene}.txt") : null;
            for (var round = 0; round < rounds; round++)
            {
                var game = Child(scene, "engine", msaa, frames, description);
                engine.Add(game);
                // The bare program gets the multisampling the engine chose, so both draw the same samples.
                bare.Add(Child(scene, "bare", game.Msaa, frames, description));
            }
            // Deleted only after the last round, since the children of all rounds share this one
            // path; the process id in its name keeps simultaneous benchmarks apart.
            if (description != null)
            {
                File.Delete(description);
            }
            Print(scene, Median(engine), Median(bare));
        }
        return 0;
    }

    private static void Print(string scene, Figures engine, Figures bare)
    {
        Console.WriteLine($"{scene} (MSAA {engine.Msaa})");
        Console.WriteLine($"  {"",-8} {"median ms",10} {"p95 ms",10} {"bytes/frame",12} {"start-up ms",12} {"peak MB",9}");
        Row("engine", engine);
        Row("bare", bare);
        // Above 1 means the engine took more: 2.4 ms against 2.0 ms prints 1.20. The bytes column
        // stays blank here.
        Console.WriteLine($"  {"ratio",-8} {engine.Median / bare.Median,10:F2} {engine.P95 / bare.P95,10:F2} {"",12} {engine.Startup / bare.Startup,12:F2} {engine.Peak / bare.Peak,9:F2}");
    }

    private static void Row(string name, Figures f) =>
        Console.WriteLine($"  {name,-8} {f.Median,10:F3} {f.P95,10:F3} {f.Bytes,12:F1} {f.Startup,12:F0} {f.Peak,9:F1}");

    private static Figures Median(List<Figures> runs)
    {
        // Takes the element at Count / 2 of the sorted values: index 1 of 3 rounds, and the upper
        // of the middle two for 4. Each figure is sorted separately, so one row can mix values
        // from different rounds.
        double Mid(Func<Figures, double> pick) => runs.Select(pick).Order().ElementAt(runs.Count / 2);
        return new Figures(Mid(f => f.Median), Mid(f => f.P95), Mid(f => f.Bytes), Mid(f => f.Startup), Mid(f => f.Peak), runs[0].Msaa);
    }

    private static Figures Child(string scene, string program, string msaa, int frames, string? description)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "child", scene, program, msaa, frames.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(argument);
        }
        // The dash fills the sixth position so that the path is always the seventh argument.
        if (description != null)
        {
            start.ArgumentList.Add("-");
            start.ArgumentList.Add(description);
        }
        using var process = Process.Start(start)!;
        // Read to the end before waiting: a child that filled the output pipe would block while
        // the parent waited for its exit. Standard error is not redirected, so it does not mix
        // into this text.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Other output is ignored; without a RESULT line the whole output goes into the exception.
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"the {program} program on {scene} printed no result (exit code {process.ExitCode}):\n{output}");
        // Turns `RESULT median=2.1 p95=3.0` into the entries median → 2.1 and p95 → 3.0, splitting
        // each pair at its first equals sign only.
        var values = line["RESULT ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
        double Get(string key) => double.Parse(values[key], CultureInfo.InvariantCulture);
        if (values.TryGetValue("errors", out var errors) && errors != "0")
        {
            Console.WriteLine($"  ({program} on {scene}: {errors} error lines in the game's log)");
        }
        // The five numbers must be present or the lookup throws; msaa may be missing, and then the
        // requested setting stands in.
        return new Figures(Get("median"), Get("p95"), Get("bytes"), Get("startup"), Get("peak"), values.GetValueOrDefault("msaa", msaa));
    }
}
