using System.Globalization;
using SketchArena.Frame.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// A child runs one program on one scene and prints one RESULT line; with no "child", this is the runner.
if (args.Length >= 3 && args[0] == "child")
{
    var frames = args.Length > 4 ? int.Parse(args[4], CultureInfo.InvariantCulture) : Runner.DefaultFrames;
    var clock = new FrameClock(Runner.Warmup, frames);
    var msaa = args.Length > 3 ? args[3] : "auto";
    // An optional argument saves the final frame as PNG ("-" for none), to compare what the two programs draw.
    var screenshot = args.Length > 5 && args[5] != "-" ? args[5] : null;
    // The game's screens: the engine writes what its frame draws to this file, the bare program draws it again.
    var description = args.Length > 6 ? args[6] : null;
    if (args[1] is "draw" or "result")
    {
        Console.WriteLine(args[2] == "bare"
            ? DescribedProgram.Run(description ?? throw new ArgumentException("the bare program needs the engine's description file"), clock, msaa == "on", screenshot)
            : GameProgram.Run(args[1], clock, msaa, screenshot, description));
        return 0;
    }
    var scene = args[1] switch
    {
        "battle" => BenchScene.Battle(),
        "images" => BenchScene.Images(1000),
        _ => throw new ArgumentException($"unknown scene {args[1]}"),
    };
    Console.WriteLine(args[2] == "bare"
        ? BareProgram.Run(scene, clock, msaa == "on", screenshot)
        : EngineProgram.Run(scene, clock, msaa, screenshot));
    return 0;
}
return Runner.Run(args);
